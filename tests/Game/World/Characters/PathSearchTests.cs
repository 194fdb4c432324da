/*
 * Draws random trips over the built world's graph and checks that the map's own search returns the
 * same vertices, in the same order, as the plain reference search nested at the end. Each round
 * picks a day, some vertices marked as walked on, two points and, in the steered cases, a crowd,
 * then hands the same input to both searches. Both read the one static map, so the day and the
 * marks must be set before either runs, and the track is released after each round.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Tests.Game.World.Characters;

public class PathSearchTests
{
    /// <summary>
    /// Static because xUnit builds a new instance of the class for each case, while the world needs
    /// reading only once.
    /// </summary>
    private static readonly Graph Map = JsonResource.readResourceFromFile<SerWorld>("built/world").graph;

    // The ways walked are part of seeded runs and of what the story's scenes look like, so the search with a heap
    // must choose, of equally short ways, the one that the search scanning its open list chose.
    [Theory]
    [InlineData(TrackHeroType.MainHero, false)]
    [InlineData(TrackHeroType.MainHero, true)]
    [InlineData(TrackHeroType.Granny, true)]
    [InlineData(TrackHeroType.Grandpa, false)]
    [InlineData(TrackHeroType.Other, true)]
    public void TheSearchChoosesTheWayThatScanningTheOpenListChose(TrackHeroType kind, bool steered)
    {
        // Each pairing of kind and steering gets its own repeatable seed: a kind of value 3 gives
        // 6 unsteered and 7 steered.
        var random = new Random((int)kind * 2 + (steered ? 1 : 0));
        // A vertex that a pet would only reach over a wall's top has no steps on the pets' track.
        var own = Map.getAllVertex()
            .Values.Where(vertex => vertex.heroId == (int)kind && vertex.connections.Count > 0)
            .ToArray();
        Assert.True(own.Length > 20, $"{kind} has {own.Length} vertices");
        var (searched, found) = (0, 0);
        for (var round = 0; round < 300; round++)
        {
            var day = random.Next(0, 40);
            // Up to five picks, and the same vertex may come up twice.
            var reserved = Enumerable.Range(0, random.Next(0, 6)).Select(_ => Pick(random, own)).ToList();
            reserved.ForEach(vertex => vertex.isOnActiveWalkingPath = true);
            var (from, to) = (PointOn(random, own), PointOn(random, own));
            var steering = steered ? Crowd(random, own, from.point, to.point) : null;
            try
            {
                // The reference search is not passed the day, so it has to be on the map before
                // that search asks which vertices are active.
                Map.currentDay = day;
                var expected = new LinearScanSearch(Map, from, to, steering).buildTrace(kind);
                var actual = Map.buildTrace(from, to, day, kind, steering);
                Assert.Equal(Ids(expected), Ids(actual));
                (searched, found) = (searched + 1, found + (actual == null ? 0 : 1));
            }
            finally
            {
                // Runs even when the comparison fails, because later rounds and cases use the same
                // map.
                Map.releaseTrack();
            }
        }
        // Two searches that both find nothing also agree, so the comparison proves little unless
        // ways exist. After 300 rounds at least 151 must have found one.
        Assert.True(found > searched / 2, $"{found} of {searched} searches found a way");
    }

    /// <summary>
    /// No way gives null and an empty track gives an empty array, so the comparison tells the two
    /// apart.
    /// </summary>
    private static int[]? Ids(GraphTrace? trace) => trace?.track.Select(vertex => vertex.ID).ToArray();

    private static GraphVertex Pick(Random random, GraphVertex[] vertices) => vertices[random.Next(vertices.Length)];

    /// <summary>A vertex, or a point along one of its edges, as a walker's place or a goal may be.</summary>
    private static GraphPoint PointOn(Random random, GraphVertex[] vertices)
    {
        var vertex = Pick(random, vertices);
        // One time in three the vertex itself is taken, as it is when its first neighbour is not
        // in the graph. First() needs a connection, which the filter on the caller's vertices
        // ensures.
        if (random.Next(3) == 0 || Map.getVertex(vertex.connections.Keys.First()) is not { } other)
            return new(vertex);
        return new(vertex, other, Vector3.Lerp(vertex.position, other.position, (float)random.NextDouble()));
    }

    /// <summary>
    /// One to eleven others, standing at even indices and moving at odd ones. The closing ToList
    /// fixes the draws; a lazy sequence would draw a different crowd each time a search went
    /// through it.
    /// </summary>
    private static WalkSteering Crowd(Random random, GraphVertex[] vertices, Vector3 from, Vector3 to) =>
        new(
            from,
            to,
            1,
            1.2f,
            0.2f,
            Enumerable
                .Range(0, random.Next(1, 12))
                .Select(i =>
                    (
                        i % 2 == 0
                            ? WalkForecast.standing(Pick(random, vertices).position)
                            : new WalkForecast(
                                Pick(random, vertices).position,
                                [Pick(random, vertices).position, Pick(random, vertices).position],
                                1
                            ),
                        0.6f + (float)random.NextDouble()
                    )
                )
                .ToList()
        );

    /// <summary>The search as it was first written: the open list scanned in full for its least estimate each step.</summary>
    private sealed class LinearScanSearch(Graph graph, GraphPoint start, GraphPoint end, WalkSteering? steering)
    {
        /// <summary>
        /// These collections are filled and never cleared, so an instance serves a single search.
        /// </summary>
        private readonly Dictionary<int, GraphVertex> openSet = [];
        private readonly HashSet<int> closedSet = [];
        private readonly Dictionary<int, GraphVertex> cameFrom = [];
        private readonly Dictionary<int, float> gScore = [];
        private readonly Dictionary<int, float> fScore = [];
        /// <summary>
        /// Plain distance covered up to each vertex, kept apart from gScore because that also holds
        /// tolls and the connections' own costs.
        /// </summary>
        private readonly Dictionary<int, float> walked = [];
        private float shortestRoute = float.PositiveInfinity;
        private GraphVertex? shortestLast;

        public GraphTrace? buildTrace(TrackHeroType heroType)
        {
            if (GraphPoint.isSameSegment(start, end))
                return new(start, end, []);
            // Both ends of the starting edge are opened with the distance to them already counted,
            // and whether they are active is only asked when they are taken from the open list.
            foreach (var first in new[] { start.a, start.b })
            {
                var length = Vector3.Distance(first.position, start.point);
                var g = length + Toll(start.point, first.position, 0);
                Open(first, g, length, g + Heuristic(first));
            }
            // MinBy gives null on an empty list, which ends the loop, and the first of equal
            // estimates otherwise. An estimate equal to the best route is still expanded; only a
            // greater one stops the search.
            while (openSet.Values.MinBy(each => fScore[each.ID]) is { } current && fScore[current.ID] <= shortestRoute)
            {
                openSet.Remove(current.ID);
                closedSet.Add(current.ID);
                if (graph.isVertexActive(current, heroType))
                    Expand(current, heroType);
            }
            if (shortestLast == null)
                return null;
            // Collected from the goal's end back to a vertex without a predecessor. The chain
            // cannot loop, since a predecessor is closed before it is recorded and closed vertices
            // are not given a new one.
            List<GraphVertex> path = [shortestLast];
            while (cameFrom.TryGetValue(path[^1].ID, out var previous))
                path.Add(previous);
            return new(start, end, path);
        }

        private void Expand(GraphVertex current, TrackHeroType heroType)
        {
            foreach (var (id, cost) in current.connections)
            {
                if (
                    closedSet.Contains(id)
                    || graph.getVertex(id) is not { } next
                    || !graph.isVertexActive(next, heroType)
                )
                    continue;
                var before = walked[current.ID];
                var g = cost + gScore[current.ID] + Toll(current.position, next.position, before);
                // On equal cost the earlier predecessor stays, which helps decide between equally
                // short ways.
                if (gScore.TryGetValue(id, out var known) && g >= known)
                    continue;
                cameFrom[id] = current;
                Open(next, g, before + Vector3.Distance(current.position, next.position), g + Heuristic(next));
            }
        }

        private void Open(GraphVertex vertex, float g, float length, float f)
        {
            openSet[vertex.ID] = vertex;
            gScore[vertex.ID] = g;
            walked[vertex.ID] = length;
            // On a first opening the default is f itself, so the minimum changes nothing.
            fScore[vertex.ID] = Math.Min(f, fScore.GetValueOrDefault(vertex.ID, f));
            if (!end.endsAt(vertex))
                return;
            var route = f + Heuristic(vertex) + Toll(vertex.position, end.point, length);
            // Strictly less, so the first found of equally long routes is kept.
            if (route < shortestRoute)
                (shortestLast, shortestRoute) = (vertex, route);
        }

        /// <summary>
        /// Without steering each toll is zero and only lengths and connection costs count.
        /// </summary>
        private float Toll(Vector3 from, Vector3 to, float walkedBefore) => steering?.toll(from, to, walkedBefore) ?? 0;

        private float Heuristic(GraphVertex vertex) => Vector3.Distance(vertex.position, end.point);
    }
}
