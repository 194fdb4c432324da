namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>One search for a path between two points of the graph.</summary>
/// <param name="steering">What passing through others adds to each stretch of the way; none adds nothing.</param>
public sealed class GraphAStar(Graph graph, GraphPoint start, GraphPoint end, WalkSteering? steering = null)
{
    private readonly Dictionary<int, GraphVertex> openSet = [];
    private readonly HashSet<int> closedSet = [];
    private readonly Dictionary<int, GraphVertex> cameFrom = [];
    private readonly Dictionary<int, float> gScore = [];
    private readonly Dictionary<int, float> fScore = [];

    // The length walked to each vertex, without what the steering adds: it tells when the walker is there.
    private readonly Dictionary<int, float> walked = [];
    private float shortest_route = float.PositiveInfinity;
    private GraphVertex? shortest_last;

    public GraphTrace? buildTrace(TrackHeroType heroType)
    {
        if (GraphPoint.isSameSegment(start, end))
            return new(start, end, []);
        foreach (var first in new[] { start.a, start.b })
        {
            var length = Vector3.Distance(first.position, start.point);
            var g = length + toll(start.point, first.position, 0);
            open(first, g, length, g + heuristic(first));
        }

        while (openSet.Values.MinBy(each => fScore[each.ID]) is { } current && fScore[current.ID] <= shortest_route)
        {
            openSet.Remove(current.ID);
            closedSet.Add(current.ID);
            if (graph.isVertexActive(current, heroType))
                expand(current, heroType);
        }
        return shortest_last == null ? null : new(start, end, reconstruct_path(shortest_last));
    }

    private void expand(GraphVertex current, TrackHeroType heroType)
    {
        foreach (var (id, cost) in current.connections)
        {
            if (closedSet.Contains(id) || graph.getVertex(id) is not { } next || !graph.isVertexActive(next, heroType))
                continue;
            var before = walked[current.ID];
            var g = cost + gScore[current.ID] + toll(current.position, next.position, before);
            if (gScore.TryGetValue(id, out var known) && g >= known)
                continue;
            cameFrom[id] = current;
            open(next, g, before + cost, g + heuristic(next));
        }
    }

    private void open(GraphVertex vertex, float g, float length, float f)
    {
        openSet[vertex.ID] = vertex;
        gScore[vertex.ID] = g;
        walked[vertex.ID] = length;
        fScore[vertex.ID] = Math.Min(f, fScore.GetValueOrDefault(vertex.ID, f));
        if (!end.endsAt(vertex))
            return;
        var route = f + heuristic(vertex) + toll(vertex.position, end.point, length);
        if (route < shortest_route)
            (shortest_last, shortest_route) = (vertex, route);
    }

    private float toll(Vector3 from, Vector3 to, float walkedBefore) => steering?.toll(from, to, walkedBefore) ?? 0;

    private float heuristic(GraphVertex vertex) => Vector3.Distance(vertex.position, end.point);

    private List<GraphVertex> reconstruct_path(GraphVertex last)
    {
        List<GraphVertex> path = [last];
        while (cameFrom.TryGetValue(path[^1].ID, out var previous))
            path.Add(previous);
        return path;
    }
}
