namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>One search for a path between two points of the graph.</summary>
public sealed class GraphAStar(Graph graph, GraphPoint start, GraphPoint end)
{
    private readonly Dictionary<int, GraphVertex> openSet = [];
    private readonly HashSet<int> closedSet = [];
    private readonly Dictionary<int, GraphVertex> cameFrom = [];
    private readonly Dictionary<int, float> gScore = [];
    private readonly Dictionary<int, float> fScore = [];
    private float shortest_route = float.PositiveInfinity;
    private GraphVertex? shortest_last;

    public GraphTrace? buildTrace(TrackHeroType heroType)
    {
        if (GraphPoint.isSameSegment(start, end))
            return new(start, end, []);
        foreach (var first in new[] { start.a, start.b })
            open(first, Vector3.Distance(first.position, start.point), heuristic(first));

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
            var g = cost + gScore[current.ID];
            if (gScore.TryGetValue(id, out var known) && g >= known)
                continue;
            cameFrom[id] = current;
            open(next, g, g + heuristic(next));
        }
    }

    private void open(GraphVertex vertex, float g, float f)
    {
        openSet[vertex.ID] = vertex;
        gScore[vertex.ID] = g;
        fScore[vertex.ID] = Math.Min(f, fScore.GetValueOrDefault(vertex.ID, f));
        if (end.endsAt(vertex) && f + heuristic(vertex) < shortest_route)
            (shortest_last, shortest_route) = (vertex, f + heuristic(vertex));
    }

    private float heuristic(GraphVertex vertex) => Vector3.Distance(vertex.position, end.point);

    private List<GraphVertex> reconstruct_path(GraphVertex last)
    {
        List<GraphVertex> path = [last];
        while (cameFrom.TryGetValue(path[^1].ID, out var previous))
            path.Add(previous);
        return path;
    }
}
