using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>How a character turns when it arrives.</summary>
public enum WalkTargetAction
{
    Auto = 0,
    RotateToCamera = 1,
    FaceTarget = 2,
    Angle270 = 3,
    Angle180 = 4,
}

/// <summary>The progress along one path. It holds the path's vertices reserved until they are passed.</summary>
public sealed class WalkRoute
{
    public const float REACHED_DISTANCE = 0.02f;

    private readonly List<GraphVertex> keyPoints;
    private bool startPointReached;
    private bool seatFrontReached;
    private bool endPointReached;

    /// <param name="seatFront">
    /// For a walk that ends in a seat off the track: the point of the track before the seat, walked to first; from
    /// there the walker turns its back to the seat and sits down onto it, rather than walking into it.
    /// </param>
    public WalkRoute(
        GraphTrace trace,
        IsoTransform? walkingTo,
        WalkTargetAction targetAction,
        Vector3? seatFront = null
    )
    {
        (this.trace, this.walkingTo, this.targetAction, this.seatFront) = (trace, walkingTo, targetAction, seatFront);
        keyPoints = [.. trace.track];
        keyPoints.ForEach(vertex => vertex.isOnActiveWalkingPath = true);
    }

    /// <summary>The point of the track before the seat that the walk ends in; null for a walk that ends elsewhere.</summary>
    public Vector3? seatFront { get; }

    /// <summary>Whether it is at the seat's front, or past it on the way onto the seat: the last step is taken backwards.</summary>
    public bool isSittingDown => seatFront != null && seatFrontReached && !endPointReached;

    public GraphTrace trace { get; }
    public WalkTargetAction targetAction { get; }
    public IsoTransform? walkingTo { get; }

    public static bool isPointReached(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z) < REACHED_DISTANCE;

    public bool isFinished() => endPointReached;

    /// <summary>The last is the next to be passed.</summary>
    public IReadOnlyList<GraphVertex> getRemainingVertices() => keyPoints;

    /// <summary>The points still to be walked to, in order.</summary>
    public IEnumerable<Vector3> getRemainingWay()
    {
        if (!startPointReached)
            yield return trace.startPoint.point;
        for (var i = keyPoints.Count - 1; i >= 0; i--)
            yield return keyPoints[i].position;
        if (seatFront is { } front && !seatFrontReached)
            yield return front;
        yield return trace.endPoint.point;
    }

    /// <summary>What passing through others along the rest of it cost, when that was last judged.</summary>
    public float crowding { get; set; }

    public void release() => keyPoints.ForEach(vertex => vertex.isOnActiveWalkingPath = false);

    /// <summary>Reserves again the vertices still to be passed.</summary>
    public void hold() => keyPoints.ForEach(vertex => vertex.isOnActiveWalkingPath = true);

    /// <summary>The point to head for. What the camera cannot see is jumped.</summary>
    public Vector3 getNextTarget(WalkController controller, Vector3 position)
    {
        var isVisible = !controller.canCutCorners || controller.isVisibleIsoPoint(position);
        bool reaches(Vector3 point, Vector3 screenPoint)
        {
            if (!isVisible && !controller.isVisibleScreenPoint(screenPoint))
                controller.teleport(position = point);
            return isPointReached(position, point);
        }

        if (!startPointReached && !reaches(trace.startPoint.point, trace.startPoint.screenPoint))
            return trace.startPoint.point;
        startPointReached = true;

        if (keyPoints is [.., var nextVertex])
        {
            if (reaches(nextVertex.position, nextVertex.screenPosition))
            {
                nextVertex.isOnActiveWalkingPath = false;
                keyPoints.RemoveAt(keyPoints.Count - 1);
            }
            if (keyPoints.Count > 0)
                return keyPoints[^1].position;
        }
        if (seatFront is { } front && !seatFrontReached)
        {
            if (!reaches(front, Isometric.IsoToScreen(front)))
                return front;
            seatFrontReached = true;
        }
        endPointReached = reaches(trace.endPoint.point, trace.endPoint.screenPoint);
        return trace.endPoint.point;
    }
}
