namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>The walkers of one map, who may stand or walk in one another's way.</summary>
public sealed class WalkCrowd
{
    private readonly List<WalkController> members = [];

    public void join(WalkController walker)
    {
        if (!members.Contains(walker))
            members.Add(walker);
    }

    public void leave(WalkController walker) => members.Remove(walker);

    /// <summary>Those besides the walker that are in view on the map now: a hidden one stands in nobody's way.</summary>
    public IEnumerable<WalkController> others(WalkController walker) =>
        members.Where(other => other != walker && other.isOnTheMap);
}
