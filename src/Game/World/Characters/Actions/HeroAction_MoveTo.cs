using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Characters.Actions;

public sealed class HeroAction_MoveTo : IHeroAction
{
    private readonly SerObject? target;

    /// <summary>How many steps along the track from a walk's end a vertex clear of the furniture is looked for.</summary>
    private const int CLEAR_SEARCH_STEPS = 2;

    /// <summary>How much farther from the goal than the walk's own end, in metres, a clear end may lie: a step.</summary>
    private const float STEP_ASIDE = 0.6f;

    /// <summary>How far from a seat, in metres, one who gets up from it may step to stand clear of it.</summary>
    internal const float ROOM_TO_STAND_UP = 1.6f;

    private readonly Vector3 point;
    private readonly WalkTargetAction action;
    private readonly float distanceToPoint;
    private readonly bool animated = true;
    private Vector3? finalPosition;
    private bool endsClearOfTheFurniture;

    /// <summary>To the point of the graph that is nearest to a map object.</summary>
    public HeroAction_MoveTo(SerObject target, WalkTargetAction action, bool animated = true) =>
        (this.target, this.action, this.animated) = (target, action, animated);

    /// <summary>To a point that may lie off the graph.</summary>
    public HeroAction_MoveTo(Vector3 point, WalkTargetAction action, float distanceToPoint = 0) =>
        (this.point, this.action, this.distanceToPoint) = (point, action, distanceToPoint);

    /// <summary>Where exactly the character is put when it has arrived.</summary>
    public HeroAction_MoveTo setFinalPosition(Vector3 position)
    {
        finalPosition = position;
        return this;
    }

    /// <summary>
    /// Where the walk would end hard by the furniture, in a piece or just behind it, it ends instead at the vertex
    /// nearest to the goal where one stands clear of it, if there is one within reach. One that the player sends to
    /// the fountain or a plant would otherwise stop behind the basin, or with its feet drawn in the bed or a bench.
    /// </summary>
    public HeroAction_MoveTo clearOfTheFurniture()
    {
        endsClearOfTheFurniture = true;
        return this;
    }

    protected override void onActionStart()
    {
        if (endsClearOfTheFurniture && animated && clearEnd() is { } clear)
            walker.walkToPoint(clear, action, onWalkEnded);
        else if (target == null)
        {
            walker.walkStrictToPoint(point, distanceToPoint, action, onWalkEnded);
        }
        else if (animated)
        {
            walker.walkTo(target, action, onWalkEnded);
        }
        else
        {
            walker.walkToImmediate(target, action);
            finish(Result.Success);
        }
    }

    protected override void onActionCancel()
    {
        walker.cancelCurrentWalking();
        finish(Result.Canceled);
    }

    private GraphPoint? clearEnd()
    {
        var end =
            target == null ? walker.strictWalkEnd(point, distanceToPoint) : walker.getNearestPointCoordinates(target);
        var goal = target?.position ?? point;
        return end == null
            ? null
            : clearSpotNear(targetHero, end, goal, Vector3.Distance(end.point, goal) + STEP_ASIDE);
    }

    /// <summary>
    /// Null where the end is clear; else the vertex nearest to the goal, a step or two along the track from the end,
    /// where one stands clear of the furniture. Along the track, so that it lies on the same side of a wall or a bed
    /// as the goal; and within reach of the goal, or one waters a plant or talks about a thing from afar.
    /// </summary>
    internal static GraphPoint? clearSpotNear(Hero3D hero, GraphPoint end, Vector3 goal, float reach)
    {
        var nearest =
            Vector3.Distance(end.a.position, end.point) <= Vector3.Distance(end.b.position, end.point) ? end.a : end.b;
        if (!nearest.isCramped || hero.parent?.world.graph is not { } graph)
            return null;
        var track = hero.walkContorller.heroTrack;
        HashSet<GraphVertex> seen = [end.a, end.b];
        List<GraphVertex> front = [end.a, end.b];
        for (var step = 0; step < CLEAR_SEARCH_STEPS && front.Count > 0; step++)
        {
            front =
            [
                .. front
                    .SelectMany(vertex => vertex.connections.Keys)
                    .Select(graph.getVertex)
                    .OfType<GraphVertex>()
                    .Where(vertex => graph.isVertexActive(vertex, track) && seen.Add(vertex)),
            ];
        }
        var clear = seen.Where(vertex =>
                !vertex.isCramped
                && graph.isVertexActive(vertex, track)
                && Vector3.Distance(vertex.position, goal) <= reach
            )
            .MinBy(vertex => Vector3.Distance(vertex.position, goal));
        return clear == null ? null : new(clear);
    }

    private void onWalkEnded(bool success)
    {
        if (success && finalPosition is { } position)
            walker.isoTr.Position = position;
        finishWith(success);
    }
}

public sealed class HeroAction_ReturnToTrack : IHeroAction
{
    protected override void onActionStart()
    {
        // One who gets up from a seat steps off beside it, not into the seat's back or legs.
        if (walker.getMyGraphPoint() is { } nearest)
            walker.walkToPoint(
                HeroAction_MoveTo.clearSpotNear(
                    targetHero,
                    nearest,
                    walker.isoTr.Position,
                    HeroAction_MoveTo.ROOM_TO_STAND_UP
                ) ?? nearest,
                WalkTargetAction.Auto,
                finishWith
            );
        else
            finish(Result.Failed);
    }

    protected override void onActionCancel()
    {
        walker.cancelCurrentWalking();
        finish(Result.Canceled);
    }
}
