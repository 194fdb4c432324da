using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters;

// The first turns of the characters' planning on a map would stall frames: much of its code is generic over value
// types, compiled on first use, which the build compiled ahead cannot cover. The same code is gone through once on a
// worker while the map loads, over a small graph of its own: the map and its characters are the main thread's, and
// compiling on the main thread would lengthen the loading by as much.
public sealed partial class WorldHerosController
{
    private static Task? compiled;

    /// <summary>Once a launch. Touches nothing of the game's: no map, no character, no random number.</summary>
    public static Task compileAhead() => compiled ??= Workers.Run(rehearse);

    private static void rehearse()
    {
        var graph = new Graph();
        Vector3[] places = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(2, 0, 2)];
        var vertices = Array.ConvertAll(places, graph.createVertex);
        foreach (var (a, b) in new[] { (0, 1), (1, 2), (2, 3), (1, 4), (4, 3) })
            graph.connectVertex(vertices[a], vertices[b]);
        var (start, goal) = (new GraphPoint(vertices[0]), new GraphPoint(vertices[3]));
        var inView = graph.traverseGraph(
            [vertices[0]],
            TrackHeroType.Other,
            _ => Graph.TraverseMode.PutToResultAndInvestigateNeighboors
        );
        var edges = Graph.convertGraphVerticesIntoConnectedPoints(inView);

        // As a walk is foreseen.
        var forecasts = new List<WalkForecast>();
        if (graph.buildTrace(start, goal, 0, TrackHeroType.Other) is { } trace)
        {
            IEnumerable<Vector3> way =
            [
                trace.startPoint.point,
                .. trace.track.Reverse().Select(vertex => vertex.position),
                trace.endPoint.point,
            ];
            forecasts.Add(new(start.point, way, 1, 0.1f, (from, to) => from.X > to.X));
        }
        forecasts.Add(WalkForecast.standing(goal.point));
        // As a walk about to begin goes round those on its way: the others of its crowd, picked from a list, and
        // the length of each way found, its vertices reversed and its end appended.
        var steering = new WalkSteering(
            start.point,
            goal.point,
            1,
            1,
            0.2f,
            forecasts.Where(way => way.arrival >= 0).Select(way => (way, 1f))
        );
        if (graph.buildTrace(start, goal, 0, TrackHeroType.Other, steering) is { } round)
        {
            var (length, from) = (0f, round.startPoint.point);
            foreach (var to in round.track.Reverse().Select(vertex => vertex.position).Append(round.endPoint.point))
                (length, from) = (length + Vector3.Distance(from, to), to);
            GC.KeepAlive(length);
        }

        // As those who stand or walk are kept clear of: the shapes of the planning's own queries.
        // More of them than a query keeps on its stack before it takes arrays from the pool.
        var who = new OrderedDictionary<string, string>();
        for (var i = 0; i < 40; i++)
            who[$"{i}"] = $"{i}";
        List<(Vector3, float)> taken = [.. who.Values.Where(name => name != "").Select(_ => (places[1], 1f))];
        var others = who
            .Values.Where(name => name != "")
            .Select(name => (way: forecasts[name.Length % forecasts.Count], stature: 1f))
            .ToList();
        var until = others.Select(other => other.way.arrival).Append(forecasts[0].arrival).Max();
        var clear = isClearOf(taken, (places[2], 1));
        foreach (var (way, stature) in others)
            clear &= isClearOf([(way.at(until / 2), stature)], (forecasts[0].at(until / 3), 1.1f));

        // As the pins and the buttons are kept clear of.
        List<string> pins = [.. who.Values];
        IEnumerable<string> columns = [.. who.Values];
        List<Rect> boxes =
        [
            .. pins.Where(pin => pin != "").Select(_ => new Rect(0, 0, 1, 1)),
            .. columns.Where(column => column != "").Select(_ => new Rect(2, 2, 3, 3)),
        ];
        clear &= !isUnderAPin(boxes, places[4], 1);
        // As the places from which others are to step off are kept clear of.
        List<Vector3> hemmed = [places[3]];
        clear &= !hemmed.Exists(place => Vector3.Distance(place, places[0]) < 1);

        // As the objects in view are sorted by what a character can do there.
        var kinds = edges
            .SelectMany(edge => (IReadOnlyList<int>)[edge.a.ID, edge.b.ID])
            .Distinct()
            .Select(id => places.Length > id ? id.ToString(System.Globalization.CultureInfo.InvariantCulture) : null)
            .OfType<string>()
            .Where(id => id != "")
            .GroupBy(id => id.Length > 1 ? ClickActionCategory.Bush : ClickActionCategory.Fountain)
            .ToDictionary(kind => kind.Key, kind => kind.ToList());
        var usable = kinds
            .Where(kind => kind.Value.Count > 0)
            .Select(kind => (kind.Key, Value: kind.Value.FindAll(id => clear || id != "")))
            .Where(kind => kind.Value.Count > 0)
            .ToList();
        // As a character is asked what it reacts to, and an object's outline is laid on the screen.
        clear &= kinds.ContainsKey(ClickActionCategory.Bush) || kinds.ContainsKey(ClickActionCategory.Fountain);
        var outline = Array.ConvertAll(places, place => Isometric.IsoToScreen(place).AsVector2());
        clear &= outline.Length > 0;
        // Nor is an empty choice compiled any later.
        _ = kinds.Where(kind => kind.Value.Count < 0).Select(kind => (kind.Key, kind.Value)).ToList();
        GC.KeepAlive(usable);
    }
}
