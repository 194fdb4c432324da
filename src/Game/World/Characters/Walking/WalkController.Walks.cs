using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

// Every walk calls back exactly once, and a walk that starts ends the one before it as failed.
public sealed partial class WalkController
{
    private const float MIN_DISTANCE = 0.005f;
    private const float SEARCH_DISTANCE = 5;

    private Graph graph = new();
    private WorldTaskController? worldTasksController;

    private int currentDay => worldTasksController?.getCurrentDayId() ?? graph.currentDay;

    public void setGraph(Graph newGraph) => graph = newGraph;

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
        graph.buildTrace(getMyGraphPoint(), point, currentDay, heroTrack) is { } trace
            ? forecastAlong(
                [
                    trace.startPoint.point,
                    .. trace.track.Reverse().Select(vertex => vertex.position),
                    trace.endPoint.point,
                ],
                SPEED_SMOOTHING_TIME
            )
            : null;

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

    /// <summary>Where <see cref="walkStrictToPoint"/> would end; null where no track leads near the point.</summary>
    public GraphPoint? strictWalkEnd(Vector3 point, float distanceToPoint) =>
        getNearestPoint(point) is { } nearest ? getFinalPoint(nearest, point, distanceToPoint) : null;

    public void walkUsingTrace(GraphTrace? trace, WalkTargetAction action, CallbackSuccess? callback = null)
    {
        if (trace != null)
            cancelCurrentWalking();
        follow(trace, null, action, callback);
    }

    public void walkToImmediate(IsoTransform target, WalkTargetAction action)
    {
        cancelCurrentWalking();
        walkToImmediatePosition(target, target.Position, action);
    }

    public void walkToImmediate(SerObject obj, WalkTargetAction action)
    {
        cancelCurrentWalking();
        walkToImmediatePosition(obj.objectTransform, obj.position, action);
    }

    public void walkToImmediatePosition(IsoTransform? target, Vector3 position, WalkTargetAction action)
    {
        if (getNearestPoint(position) is { } nearest)
            place(nearest.point, target, action);
    }

    public void walkToGraphVertexImmediate(GraphVertex vertex, WalkTargetAction action)
    {
        cancelCurrentWalking();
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
        isoTr.Position = position;
        performFinishAction(target, action);
    }

    private void startWalk(IsoTransform? target, WalkTargetAction action, GraphPoint? end, CallbackSuccess? callback)
    {
        cancelCurrentWalking();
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
            follow(graph.buildTrace(start, end, currentDay, heroTrack), target, action, callback);
        }
    }

    private void follow(GraphTrace? trace, IsoTransform? target, WalkTargetAction action, CallbackSuccess? callback)
    {
        if (trace == null)
        {
            callback?.Invoke(false);
            return;
        }
        // The callback of the walk that has just been ended may have begun another.
        cancelCurrentWalking();
        (walkingTo, walkCallback) = (new WalkRoute(trace, target, action), callback);
        signalOnWalkStart.Invoke();
    }
}
