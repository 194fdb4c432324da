using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>A point on the edge between two vertices, or on one vertex when both are the same.</summary>
public sealed class GraphPoint(GraphVertex a, GraphVertex b, Vector3 point)
{
    private Vector3? cachedScreenPoint;

    public GraphPoint(GraphVertex vertex)
        : this(vertex, vertex, vertex.position) { }

    public GraphVertex a { get; } = a;
    public GraphVertex b { get; } = b;
    public Vector3 point { get; } = point;
    public Vector3 screenPoint => cachedScreenPoint ??= Isometric.IsoToScreen(point);

    public static bool isSameSegment(GraphPoint p1, GraphPoint p2) => p1.liesWithin(p2) || p2.liesWithin(p1);

    public bool endsAt(GraphVertex vertex) => vertex == a || vertex == b;

    private bool liesWithin(GraphPoint other) => other.endsAt(a) && other.endsAt(b);
}

/// <summary>A path that was found.</summary>
/// <param name="track">The vertices to pass, the last to be passed first; none when the points are joined directly.</param>
public sealed record GraphTrace(GraphPoint startPoint, GraphPoint endPoint, IReadOnlyList<GraphVertex> track);
