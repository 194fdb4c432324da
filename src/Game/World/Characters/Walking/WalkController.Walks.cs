using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

// Every walk calls back exactly once, and a walk that starts ends the one before it as failed.
public sealed partial class WalkController
{
    private const float MIN_DISTANCE = 0.005f;
    private const float SEARCH_DISTANCE = 5;

    /// <summary>
    /// How much longer than the shortest way a way round others may be: half as long again, and a few steps more for a
    /// short walk. A longer detour would keep a scene waiting, and the walker is better seen passing by.
    /// </summary>
    private const float LONGEST_DETOUR = 1.5f;

    private const float SHORTEST_DETOUR = 1.5f;

    private Graph graph = new();
    private WorldTaskController? worldTasksController;

    private int currentDay => worldTasksController?.getCurrentDayId() ?? graph.currentDay;

    public void setGraph(Graph newGraph)
    {
        graph.crowd.leave(this);
        graph = newGraph;
        graph.crowd.join(this);
    }

    public void setWorldTaskController(WorldTaskController controller) => worldTasksController = controller;

    public GraphPoint? getMyGraphPoint() => getNearestPoint(isoTr.Position);

    public GraphPoint? getNearestPointCoordinates(SerObject obj) => getNearestPoint(obj.position);

    public IReadOnlyList<GraphVertex>? getSupposedTrace(GraphVertex vertex) =>
        getSupposedTrace(getNearestPoint(vertex.position));

    public IReadOnlyList<GraphVertex>? getSupposedTrace(GraphPoint? point) =>
        graph.buildTrace(getMyGraphPoint(), point, currentDay, heroTrack)?.track;

    /// <summary>Where it is going to be from now on, if its walk goes on unhindered; where it stands, if it has none.</summary>
    public WalkForecast forecast() =>
        walkingTo is { } route ? forecastAlong(route.getRemainingWay(), 0) : WalkForecast.standing(isoTr.Position);

    /// <summary>Where a walk to the point, begun now, would take it; null when there is no way there.</summary>
    public WalkForecast? forecastWalkTo(GraphPoint point) =>
        forecastAlong(graph.buildTrace(getMyGraphPoint(), point, currentDay, heroTrack));

    /// <summary>
    /// As <see cref="forecastWalkTo"/>, along the way that the walk takes round the others and the view's edge, which
    /// may differ from the shortest: a search more, for a goal chosen already.
    /// </summary>
    public WalkForecast? forecastSteeredWalkTo(GraphPoint point) =>
        getMyGraphPoint() is { } start ? forecastAlong(steeredTrace(start, point)) : null;

    private WalkForecast? forecastAlong(GraphTrace? trace) =>
        trace is null
            ? null
            : forecastAlong(
                [
                    trace.startPoint.point,
                    .. trace.track.Reverse().Select(vertex => vertex.position),
                    trace.endPoint.point,
                ],
                SPEED_SMOOTHING_TIME
            );

    private WalkForecast forecastAlong(IEnumerable<Vector3> way, float setOff)
    {
        updateCameraRect();
        // As the walk itself does, it jumps from one point to the next where the camera sees neither.
        Func<Vector3, Vector3, bool>? jumps =
            canCutCorners && canTeleport ? (from, to) => !isVisibleIsoPoint(from) && !isVisibleIsoPoint(to) : null;
        return new(isoTr.Position, way, getWalkingSpeed(), setOff, jumps);
    }

    public void walkTo(IsoTransform target, WalkTargetAction action, CallbackSuccess? callback = null) =>
        startWalk(target, action, getNearestPoint(target.Position), callback);

    public void walkTo(SerObject obj, WalkTargetAction action, CallbackSuccess? callback = null) =>
        startWalk(obj.objectTransform, action, getNearestPointCoordinates(obj), callback);

    public void walkToPoint(GraphPoint point, WalkTargetAction action, CallbackSuccess? callback = null) =>
        startWalk(null, action, point, callback);

    public void walkToGraphVertex(GraphVertex vertex, WalkTargetAction action, CallbackSuccess? callback = null) =>
        walkToPoint(new(vertex), action, callback);

    /// <summary>Follows the graph as far as it leads, then goes straight on until the point is that near.</summary>
    public void walkStrictToPoint(
        Vector3 point,
        float distanceToPoint,
        WalkTargetAction action,
        CallbackSuccess? callback = null
    )
    {
        if (getNearestPoint(point) is { } nearest)
            walkToPoint(getFinalPoint(nearest, point, distanceToPoint), action, callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// To a seat off the track, facing as it sits there: along the track to the point before the seat, on the side it
    /// faces, then, turned, a step back onto the seat. The walk ends at the seat, where others see it going.
    /// </summary>
    public void walkToSeat(Vector3 seat, WalkTargetAction facing, CallbackSuccess? callback = null)
    {
        if (seatFront(seat, facing) is not { } front || getMyGraphPoint() is not { } start)
        {
            callback?.Invoke(false);
            return;
        }
        endWalk();
        // The feet stay on the floor that the track runs over, where the seat's point is set higher up the piece.
        var end = new GraphPoint(front.a, front.b, seat with { Y = front.point.Y });
        if (Vector3.Distance(isoTr.Position, end.point) < MIN_DISTANCE)
        {
            place(end.point, null, facing);
            callback?.Invoke(true);
            return;
        }
        follow(steeredTrace(start, end), null, facing, callback, front.point);
    }

    /// <summary>How far before a seat, in units, the track is looked for where the nearest point of it lies behind the seat.</summary>
    private const float BEFORE_THE_SEAT = 0.5f;

    /// <summary>
    /// The point of the track from which one steps back onto the seat: the nearest to it, where that lies before it,
    /// as the grid is laid; else the nearest to a point a step before it, not one behind the seat's back or beside it.
    /// Where the track runs before it nowhere near, the nearest all the same: one sits down from beside the seat rather
    /// than not at all.
    /// </summary>
    private GraphPoint? seatFront(Vector3 seat, WalkTargetAction facing)
    {
        var nearest = getNearestPoint(seat);
        if (nearest == null || fixedAngle(facing) is not { } angle)
            return nearest;
        var ahead = Facing.forward(angle);
        bool IsBefore(GraphPoint point) => Vector3.Dot((point.point - seat) with { Y = 0 }, ahead) > 0;
        return IsBefore(nearest) ? nearest
            : getNearestPoint(seat + ahead * BEFORE_THE_SEAT) is { } before && IsBefore(before) ? before
            : nearest;
    }

    /// <summary>Where <see cref="walkStrictToPoint"/> would end; null where no track leads near the point.</summary>
    public GraphPoint? strictWalkEnd(Vector3 point, float distanceToPoint) =>
        getNearestPoint(point) is { } nearest ? getFinalPoint(nearest, point, distanceToPoint) : null;

    public void walkUsingTrace(GraphTrace? trace, WalkTargetAction action, CallbackSuccess? callback = null)
    {
        if (trace != null)
            endWalk();
        follow(trace, null, action, callback);
    }

    public void walkToImmediate(IsoTransform target, WalkTargetAction action)
    {
        endWalk();
        walkToImmediatePosition(target, target.Position, action);
    }

    public void walkToImmediate(SerObject obj, WalkTargetAction action)
    {
        endWalk();
        walkToImmediatePosition(obj.objectTransform, obj.position, action);
    }

    public void walkToImmediatePosition(IsoTransform? target, Vector3 position, WalkTargetAction action)
    {
        if (getNearestPoint(position) is { } nearest)
            place(nearest.point, target, action);
    }

    public void walkToGraphVertexImmediate(GraphVertex vertex, WalkTargetAction action)
    {
        endWalk();
        place(vertex.position, null, action);
    }

    /// <returns>The place on the screen plane.</returns>
    public Vector3 appearAtThePosition(GraphVertex vertex, WalkTargetAction action)
    {
        walkToGraphVertexImmediate(vertex, action);
        return vertex.screenPosition;
    }

    private static GraphPoint getFinalPoint(GraphPoint onGraph, Vector3 point, float distanceToPoint)
    {
        var way = (point - onGraph.point) with { Y = 0 };
        var length = way.Length();
        return length < WalkRoute.REACHED_DISTANCE || length < distanceToPoint
            ? onGraph
            : new(onGraph.a, onGraph.b, onGraph.point + way / length * (length - distanceToPoint));
    }

    private GraphPoint? getNearestPoint(Vector3 position)
    {
        graph.currentDay = currentDay;
        return graph.getNearestPoint(position, heroTrack, SEARCH_DISTANCE);
    }

    private void place(Vector3 position, IsoTransform? target, WalkTargetAction action)
    {
        mustSettle = false;
        isoTr.Position = position;
        performFinishAction(target, action);
    }

    private void startWalk(IsoTransform? target, WalkTargetAction action, GraphPoint? end, CallbackSuccess? callback)
    {
        endWalk();
        if (end == null || getMyGraphPoint() is not { } start)
        {
            Log.Warning("No start or end points found");
            callback?.Invoke(false);
        }
        else if (Vector3.Distance(isoTr.Position, end.point) < MIN_DISTANCE)
        {
            place(end.point, target, action);
            callback?.Invoke(true);
        }
        else
        {
            follow(steeredTrace(start, end), target, action, callback);
        }
    }

    /// <summary>
    /// For a walk about to begin: the way goes round those who stand on it, and those whom it would meet as they walk,
    /// where a way a little longer does so. Its end stays where it was asked to be.
    /// </summary>
    private GraphTrace? steeredTrace(GraphPoint start, GraphPoint end)
    {
        var straight = graph.buildTrace(start, end, currentDay, heroTrack);
        if (straight == null || steeringTo(end.point) is not { isEmpty: false } steering)
            return straight;
        var round = graph.buildTrace(start, end, currentDay, heroTrack, steering);
        return round != null && length(round) <= length(straight) * LONGEST_DETOUR + SHORTEST_DETOUR ? round : straight;
    }

    /// <summary>
    /// A way round those who have come onto the rest of the walk's way since it was planned, to the same end; null
    /// when the way is as clear as it was, or no better way is found.
    /// </summary>
    private WalkRoute? reconsider(WalkRoute route)
    {
        var end = route.trace.endPoint;
        if (steeringTo(end.point) is not { isEmpty: false } steering)
            return null;
        List<Vector3> way = [isoTr.Position, .. route.getRemainingWay()];
        var (known, crowded) = (route.crowding, steering.toll(way));
        route.crowding = crowded;
        if (crowded <= known + 0.01f)
            return null;
        // Its own way is held for it, and the new one may take some of the same vertices.
        route.release();
        var round = getMyGraphPoint() is { } here ? graph.buildTrace(here, end, currentDay, heroTrack, steering) : null;
        var ahead = length(way);
        if (round != null && length(round) <= ahead * LONGEST_DETOUR + SHORTEST_DETOUR)
        {
            var roundCrowding = steering.toll(pointsOf(round, isoTr.Position));
            if (length(round) + roundCrowding < ahead + crowded - 0.1f)
                return new(round, route.walkingTo, route.targetAction, route.seatFront) { crowding = roundCrowding };
        }
        route.hold();
        return null;
    }

    private static List<Vector3> pointsOf(GraphTrace trace, Vector3 from) =>
        [
            from,
            trace.startPoint.point,
            .. trace.track.Reverse().Select(vertex => vertex.position),
            trace.endPoint.point,
        ];

    private static float length(IReadOnlyList<Vector3> way)
    {
        var total = 0f;
        for (var i = 1; i < way.Count; i++)
            total += Vector3.Distance(way[i - 1], way[i]);
        return total;
    }

    private static float length(GraphTrace trace)
    {
        var (total, from) = (0f, trace.startPoint.point);
        foreach (var to in trace.track.Reverse().Select(vertex => vertex.position).Append(trace.endPoint.point))
            (total, from) = (total + Vector3.Distance(from, to), to);
        return total;
    }

    private WalkSteering steeringTo(Vector3 end) =>
        new(
            isoTr.Position,
            end,
            stature,
            getWalkingSpeed(),
            walk_speed > 0.5f ? 0 : SPEED_SMOOTHING_TIME,
            graph.crowd.others(this).Select(other => (other.forecast(), other.stature)),
            // A script's walk keeps to the way its scene was written for, with the camera following.
            canCutCorners ? unseenPlaces?.Invoke() : null,
            canCutCorners ? heldOutPlaces?.Invoke() : null
        );

    private void follow(
        GraphTrace? trace,
        IsoTransform? target,
        WalkTargetAction action,
        CallbackSuccess? callback,
        Vector3? seatFront = null
    )
    {
        if (trace == null)
        {
            callback?.Invoke(false);
            return;
        }
        // The callback of the walk that has just been ended may have begun another.
        endWalk();
        (walkingTo, walkCallback, untilWayLookedAt, mustSettle) = (
            new WalkRoute(trace, target, action, seatFront),
            callback,
            LOOK_AHEAD_INTERVAL,
            false
        );
        signalOnWalkStart.Invoke();
    }
}
