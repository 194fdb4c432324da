namespace Brindlewick.Game.Events.GrowUp;

// UNBUILT: the grow-up event
public sealed class GrowUpEventManager : Manager<GrowUpEventManager>
{
    public override void init() { }
}
