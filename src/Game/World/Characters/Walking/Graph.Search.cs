namespace Brindlewick.Game.World.Characters.Walking;

public sealed partial class Graph
{
    /// <summary>Past this many places held at once, the oldest answers are dropped.</summary>
    private const int MOST_HELD = 64;

    private GraphAStar? spareSearch;
    private TraversalSets? spareTraversal;
    private readonly List<HeldPoint> heldPoints = [];
    private int holds;

    /// <summary>
    /// The two ends of the point and every vertex of the track that can be walked to from them within the steps, the
    /// ends included whether the track has them or not.
    /// </summary>
    public HashSet<GraphVertex> verticesWithinSteps(GraphPoint from, int steps, TrackHeroType heroType)
    {
        HashSet<GraphVertex> seen = [from.a, from.b];
        List<GraphVertex> front = [from.a, from.b];
        for (var step = 0; step < steps && front.Count > 0; step++)
        {
            front =
            [
                .. front
                    .SelectMany(vertex => vertex.connections.Keys)
                    .Select(getVertex)
                    .OfType<GraphVertex>()
                    .Where(vertex => isVertexActive(vertex, heroType) && seen.Add(vertex)),
            ];
        }
        return seen;
    }

    /// <summary>One point for each edge that has both its ends in the list.</summary>
    public static List<GraphPoint> convertGraphVerticesIntoConnectedPoints(IReadOnlyList<GraphVertex> vertices)
    {
        var listed = vertices.DistinctBy(each => each.ID).ToDictionary(each => each.ID);
        HashSet<int> seen = [];
        List<GraphPoint> edges = [];
        foreach (var from in vertices)
        {
            foreach (var id in from.connections.Keys)
            {
                if (seen.Add(GraphAccessibility.getVertexPairHash(from.ID, id)) && listed.TryGetValue(id, out var to))
                    edges.Add(new(from, to, to.position));
            }
        }
        return edges;
    }

    public static Vector3 getNearestPointInSegment(Vector3 a, Vector3 b, Vector3 point) =>
        Vector3.Dot(b - a, point - a) <= 0 ? a
        : Vector3.Dot(b - a, point - b) >= 0 ? b
        : ProjectPointOnLine(a, Vector3.Normalize(b - a), point);

    public static Vector3 ProjectPointOnLine(Vector3 origin, Vector3 direction, Vector3 point) =>
        origin + direction * Vector3.Dot(direction, point - origin);

    /// <summary>
    /// Until the hold is ended, each place's nearest point is looked for once, and the same answer given again. The
    /// holder changes nothing of the graph meanwhile: no walk starts or ends, no vertex comes or goes.
    /// </summary>
    /// <remarks>
    /// One planning turn asks it for the walker's own place once for each goal it tries, and each search looks through
    /// hundreds of vertices round the place.
    /// </remarks>
    public NearestPointsHeld holdNearestPoints()
    {
        holds++;
        return new(this);
    }

    private void endHold()
    {
        if (--holds == 0)
            heldPoints.Clear();
    }

    /// <summary>Looks along the edges of the active vertices that lie within the search distance.</summary>
    public GraphPoint? getNearestPoint(Vector3 position, TrackHeroType heroType, float searchDistance)
    {
        if (holds == 0)
            return findNearestPoint(position, heroType, searchDistance);
        foreach (var held in heldPoints)
        {
            if (held.isFor(position, heroType, searchDistance, currentDay))
                return held.point;
        }
        var found = findNearestPoint(position, heroType, searchDistance);
        if (heldPoints.Count == MOST_HELD)
            heldPoints.RemoveAt(0);
        heldPoints.Add(new(position, heroType, searchDistance, currentDay, found));
        return found;
    }

    /// <summary>
    /// The active vertices of the track within the distance of the position that pass the test, in the order in which
    /// the graph holds them, looked for among the nearest squares of the floor only.
    /// </summary>
    public List<GraphVertex> verticesWithin(
        Vector3 position,
        float distance,
        TrackHeroType heroType,
        Func<GraphVertex, bool> test
    )
    {
        List<(int order, GraphVertex vertex)> found = [];
        void consider(GraphVertex each, int order)
        {
            if (Vector3.Distance(each.position, position) <= distance && isVertexActive(each, heroType) && test(each))
                found.Add((order, each));
        }
        if (nearnessFor(position, distance) is { } near)
        {
            var (left, right, bottom, top) = near.squaresAround(position, distance);
            for (var row = bottom; row <= top; row++)
            {
                for (var square = row * near.columns + left; square <= row * near.columns + right; square++)
                {
                    for (var i = near.starts[square]; i < near.starts[square + 1]; i++)
                        consider(near.vertices[i], near.orders[i]);
                }
            }
        }
        else
        {
            var order = 0;
            foreach (var each in vertex.Values)
                consider(each, order++);
        }
        return [.. found.OrderBy(each => each.order).Select(each => each.vertex)];
    }

    /// <summary>
    /// Of the edges from each active vertex within the search distance, the point nearest to the position; of points
    /// as near, the one met first in the order in which the vertices were made, and each vertex's edges were.
    /// </summary>
    private GraphPoint? findNearestPoint(Vector3 position, TrackHeroType heroType, float searchDistance)
    {
        if (nearnessFor(position, searchDistance) is not { } near)
            return scanNearestPoint(position, heroType, searchDistance);
        var best = new Nearest();
        var (left, right, bottom, top) = near.squaresAround(position, searchDistance);
        for (var row = bottom; row <= top; row++)
        {
            for (var square = row * near.columns + left; square <= row * near.columns + right; square++)
            {
                for (var i = near.starts[square]; i < near.starts[square + 1]; i++)
                    consider(ref best, near.vertices[i], near.orders[i], position, heroType, searchDistance);
            }
        }
        return best.point();
    }

    /// <summary>As <see cref="findNearestPoint"/>, looking through every vertex.</summary>
    internal GraphPoint? scanNearestPoint(Vector3 position, TrackHeroType heroType, float searchDistance)
    {
        var (best, order) = (new Nearest(), 0);
        foreach (var from in vertex.Values)
            consider(ref best, from, order++, position, heroType, searchDistance);
        return best.point();
    }

    private void consider(
        ref Nearest best,
        GraphVertex from,
        int order,
        Vector3 position,
        TrackHeroType heroType,
        float searchDistance
    )
    {
        if (!isVertexActive(from, heroType) || Vector3.Distance(from.position, position) >= searchDistance)
            return;
        foreach (var id in from.connections.Keys)
        {
            if (getVertex(id) is not { } to)
                continue;
            var point = getNearestPointInSegment(from.position, to.position, position);
            var distance = Vector3.Distance(point, position);
            if (distance < best.distance || distance == best.distance && order < best.order)
                best = new(from, to, point, distance, order);
        }
    }

    // Asked for every object in view in each turn of the planning: the point is made for the nearest only.
    private readonly struct Nearest(GraphVertex? from, GraphVertex? to, Vector3 at, float distance, int order)
    {
        public Nearest()
            : this(null, null, default, float.MaxValue, int.MaxValue) { }

        public float distance { get; } = distance;
        public int order { get; } = order;

        public GraphPoint? point() => from == null || to == null ? null : new(from, to, at);
    }

    public GraphTrace? buildTrace(
        GraphPoint? startPoint,
        GraphPoint? endPoint,
        int dayId,
        TrackHeroType heroType,
        WalkSteering? steering = null
    )
    {
        currentDay = dayId;
        if (startPoint == null || endPoint == null)
            return null;
        // A search that runs while another is under way, or on another thread, takes storage of its own.
        var search = Interlocked.Exchange(ref spareSearch, null) ?? new GraphAStar(this);
        try
        {
            return search.buildTrace(startPoint, endPoint, heroType, steering);
        }
        finally
        {
            spareSearch = search;
        }
    }

    public TraverseMode canProcessVertex(int vertexId, TrackHeroType heroType, CanUseVertex? filter) =>
        getVertex(vertexId) is { } found && isVertexActive(found, heroType)
            ? filter?.Invoke(found) ?? TraverseMode.PutToResultAndInvestigateNeighboors
            : TraverseMode.None;

    /// <summary>Depth first, collecting and passing vertices as the filter says.</summary>
    public List<GraphVertex> traverseGraph(
        IEnumerable<GraphVertex> initialVertices,
        TrackHeroType heroType,
        CanUseVertex? filter
    )
    {
        // Gone through twice for each walk planned: its working sets are kept from one call to the next.
        var sets = Interlocked.Exchange(ref spareTraversal, null) ?? new();
        var (pending, visited) = (sets.pending, sets.visited);
        try
        {
            foreach (var each in initialVertices)
                pending.Push(each.ID);
            List<GraphVertex> collected = [];
            while (pending.TryPop(out var id))
            {
                if (!visited.Add(id))
                    continue;
                var verdict = canProcessVertex(id, heroType, filter);
                if (verdict is TraverseMode.PutToResultAndInvestigateNeighboors or TraverseMode.PutToResult)
                    collected.Add(vertex[id]);
                if (
                    verdict
                    is not (TraverseMode.PutToResultAndInvestigateNeighboors or TraverseMode.InvestigateNeighboors)
                )
                    continue;
                foreach (var neighbour in vertex[id].connections.Keys)
                {
                    if (!visited.Contains(neighbour))
                        pending.Push(neighbour);
                }
            }
            return collected;
        }
        finally
        {
            pending.Clear();
            visited.Clear();
            spareTraversal = sets;
        }
    }

    /// <summary>Ends a hold of <see cref="holdNearestPoints"/>.</summary>
    public readonly struct NearestPointsHeld(Graph graph) : IDisposable
    {
        public void Dispose() => graph.endHold();
    }

    private sealed record HeldPoint(
        Vector3 position,
        TrackHeroType heroType,
        float searchDistance,
        int day,
        GraphPoint? point
    )
    {
        public bool isFor(Vector3 place, TrackHeroType type, float distance, int onDay) =>
            position == place && heroType == type && searchDistance == distance && day == onDay;
    }

    private sealed class TraversalSets
    {
        public Stack<int> pending { get; } = [];
        public HashSet<int> visited { get; } = [];
    }
}
