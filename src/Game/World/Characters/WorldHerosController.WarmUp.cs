using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters;

// The first turn of the characters' planning on a map would stall a frame: much of its code is generic over value
// types that are compiled on first use, which the build compiled ahead cannot cover. It is gone through once while
// the map loads instead.
public sealed partial class WorldHerosController
{
    /// <summary>
    /// Weighs a walk and a deed for the heroine without carrying either out: nobody sets off or busies themselves, and
    /// no random number is drawn, so that a run with the same seed is the same run.
    /// </summary>
    public void rehearsePlans() => Log.Guard(rehearse);

    private void rehearse()
    {
        if (mainHero is not { } hero || heroes.Count == 0)
            return;
        // A stand-in of hers is nobody on the map, so that she herself is among the others and no list is empty:
        // code that an empty list never reaches would still be compiled on the first real turn.
        var standIn = new HeroInfo(hero);
        var walker = hero.walkContorller;
        var (taken, pins, area) = (
            placesTakenBesides(standIn),
            pinBoxes(),
            idleArea(worldRenderer.input.getCameraSize())
        );
        var inView = getVisibleGraphVertices(walker.getMyGraphPoint(), walker.heroTrack);
        // The farthest, so that the way there is searched for rather than being a step along the same edge.
        if (farthestOf(inView, walker.isoTr.Position) is { } goal)
        {
            _ = isClearOf(taken, goal.position, standIn);
            _ = isUnderAPin(pins, goal.screenPosition, hero.stature);
            _ = keepsClearOfEveryone(standIn, new(goal));
        }
        // The same shapes as the choice of a deed by an object, which only a real deed goes through.
        _ = getVisibleActionObjects(hero)
            .Where(kind => hero.canReactToAction(kind.Key) || kind.Value.Count > 0)
            .Select(kind =>
                (
                    kind.Key,
                    Value: kind.Value.FindAll(obj =>
                        walker.getNearestPointCoordinates(obj) is { } spot
                        && area.Contains(Isometric.IsoToScreen(spot.point).AsVector2())
                    )
                )
            )
            .Where(kind => kind.Value.Count > 0)
            .ToList();
    }

    private static GraphVertex? farthestOf(List<GraphVertex> vertices, Vector3 from)
    {
        GraphVertex? farthest = null;
        var longest = -1f;
        foreach (var vertex in vertices)
        {
            var distance = Vector3.Distance(vertex.position, from);
            if (distance > longest)
                (farthest, longest) = (vertex, distance);
        }
        return farthest;
    }
}
