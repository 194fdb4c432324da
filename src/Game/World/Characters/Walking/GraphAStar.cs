using System.Runtime.InteropServices;

namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>Searches for paths between two points of one graph, one search at a time, reusing its storage.</summary>
/// <remarks>
/// Of the open vertices whose estimates are equal, the one opened into the earliest free place of the open list is
/// expanded first: a place is freed when its vertex is closed, and the place freed last is taken again first. Which of
/// two equally short ways is walked depends on it, and saved walks and seeded runs on that.
/// </remarks>
public sealed class GraphAStar(Graph graph)
{
    private readonly Dictionary<int, Node> nodes = [];
    private readonly List<GraphVertex> vertices = [];
    private readonly Stack<int> freePlaces = [];
    private Entry[] heap = new Entry[64];
    private int heapCount;
    private int placesTaken;

    private GraphPoint start = null!;
    private GraphPoint end = null!;
    private WalkSteering? steering;
    private float shortest_route;
    private int shortest_last;

    /// <param name="steering">What passing through others adds to each stretch of the way; none adds nothing.</param>
    public GraphTrace? buildTrace(GraphPoint from, GraphPoint to, TrackHeroType heroType, WalkSteering? steering = null)
    {
        if (GraphPoint.isSameSegment(from, to))
            return new(from, to, []);
        (start, end, this.steering) = (from, to, steering);
        (shortest_route, shortest_last, heapCount, placesTaken) = (float.PositiveInfinity, -1, 0, 0);
        nodes.Clear();
        vertices.Clear();
        freePlaces.Clear();
        try
        {
            return search(heroType);
        }
        finally
        {
            (this.steering, start, end) = (null, null!, null!);
            vertices.Clear();
        }
    }

    private GraphTrace? search(TrackHeroType heroType)
    {
        openStart(start.a);
        openStart(start.b);
        while (peek() is var best && best >= 0 && nodes[vertices[best].ID].f <= shortest_route)
        {
            var current = vertices[best];
            pop();
            ref var node = ref CollectionsMarshal.GetValueRefOrNullRef(nodes, current.ID);
            node.state = State.Closed;
            freePlaces.Push(node.place);
            if (graph.isVertexActive(current, heroType))
                expand(current, node.g, node.walked, heroType);
        }
        return shortest_last < 0 ? null : new(start, end, reconstruct_path(vertices[shortest_last]));
    }

    private void openStart(GraphVertex first)
    {
        var length = Vector3.Distance(first.position, start.point);
        var g = length + toll(start.point, first.position, 0);
        open(first, g, length, g + heuristic(first), -1);
    }

    private void expand(GraphVertex current, float currentG, float before, TrackHeroType heroType)
    {
        var from = nodes[current.ID].index;
        foreach (var (id, cost) in current.connections)
        {
            if (
                nodes.TryGetValue(id, out var known) && known.state == State.Closed
                || graph.getVertex(id) is not { } next
                || !graph.isVertexActive(next, heroType)
            )
                continue;
            // A step may cost more than its length, as one under a tree's crown does; the time it takes goes by
            // its length.
            var length = Vector3.Distance(current.position, next.position);
            var g = cost + currentG + toll(current.position, next.position, before);
            if (known.state == State.Open && g >= known.g)
                continue;
            open(next, g, before + length, g + heuristic(next), from);
        }
    }

    private void open(GraphVertex vertex, float g, float length, float f, int cameFrom)
    {
        ref var node = ref CollectionsMarshal.GetValueRefOrAddDefault(nodes, vertex.ID, out var existed);
        if (!existed || node.state != State.Open)
        {
            node.index = existed ? node.index : vertices.Count;
            if (!existed)
                vertices.Add(vertex);
            node.place = freePlaces.TryPop(out var freed) ? freed : placesTaken++;
            node.state = State.Open;
            node.f = f;
            node.cameFrom = -1;
        }
        var before = node.f;
        (node.g, node.walked, node.f) = (g, length, Math.Min(f, node.f));
        if (cameFrom >= 0)
            node.cameFrom = cameFrom;
        if (!existed || node.f != before)
            push(new(node.f, node.place, node.index));
        if (!end.endsAt(vertex))
            return;
        var route = f + heuristic(vertex) + toll(vertex.position, end.point, length);
        if (route < shortest_route)
            (shortest_last, shortest_route) = (node.index, route);
    }

    private float toll(Vector3 from, Vector3 to, float walkedBefore) => steering?.toll(from, to, walkedBefore) ?? 0;

    private float heuristic(GraphVertex vertex) => Vector3.Distance(vertex.position, end.point);

    private List<GraphVertex> reconstruct_path(GraphVertex last)
    {
        List<GraphVertex> path = [last];
        while (nodes[path[^1].ID].cameFrom is var previous and >= 0)
            path.Add(vertices[previous]);
        return path;
    }

    /// <summary>The index of the open vertex to expand next, or -1 when none is open; entries made stale are dropped.</summary>
    private int peek()
    {
        while (heapCount > 0)
        {
            var top = heap[0];
            var node = nodes[vertices[top.index].ID];
            if (node.state == State.Open && node.f == top.f)
                return top.index;
            pop();
        }
        return -1;
    }

    private void push(Entry entry)
    {
        if (heapCount == heap.Length)
        {
            // Not Array.Resize: generic over this struct, it would be compiled in the middle of a frame.
            var larger = new Entry[heap.Length * 2];
            Array.Copy(heap, larger, heapCount);
            heap = larger;
        }
        var i = heapCount++;
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (!entry.precedes(heap[parent]))
                break;
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = entry;
    }

    private void pop()
    {
        var last = heap[--heapCount];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= heapCount)
                break;
            if (child + 1 < heapCount && heap[child + 1].precedes(heap[child]))
                child++;
            if (!heap[child].precedes(last))
                break;
            heap[i] = heap[child];
            i = child;
        }
        if (heapCount > 0)
            heap[i] = last;
    }

    private enum State : byte
    {
        Unseen = 0,
        Open = 1,
        Closed = 2,
    }

    private struct Node
    {
        public State state;

        /// <summary>Its place among the vertices met in this search.</summary>
        public int index;

        /// <summary>Its place in the open list, on which a tie of estimates is decided.</summary>
        public int place;
        public int cameFrom;
        public float g;
        public float f;

        // The length walked to it, without what the steering adds: it tells when the walker is there.
        public float walked;
    }

    private readonly record struct Entry(float f, int place, int index)
    {
        public bool precedes(Entry other) => f < other.f || f == other.f && place < other.place;
    }
}
