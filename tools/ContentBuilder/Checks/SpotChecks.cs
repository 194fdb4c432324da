using System.Text.Json.Nodes;
using Brindlewick.ContentBuilder.Cast.People;
using Brindlewick.ContentBuilder.House;
using Brindlewick.ContentBuilder.Story;

namespace Brindlewick.ContentBuilder.Checks;

/// <summary>
/// Keeps the scripts from sending the pets, and the guests who share their track, where the game would not have them
/// stop: a guest between the arms of a seat or behind a piece drawn across her, or anybody on that track to a spot
/// that it reaches only over the coping of a cut-away wall, where the walker is seen walking on the wall.
/// </summary>
public sealed class SpotChecks
{
    /// <summary>The track that pets and guests share.</summary>
    private const string SharedTrack = "Other/";

    private static readonly HashSet<string> People = [.. Townsfolk.All().Select(person => person.Name)];

    private readonly HashSet<int> closedToGuests = [];

    /// <summary>The largest part of the shared track that holds together without the steps over a coping.</summary>
    private readonly HashSet<int> mainPart = [];

    /// <summary>
    /// Takes the shared track as it is before any script names a spot on it: the graph keeps the steps over a coping
    /// that lead to a spot that a script names, so that whoever is sent there gets there.
    /// </summary>
    public SpotChecks(WalkingGraph graph)
    {
        Dictionary<int, List<int>> steps = [];
        foreach (var entry in graph.OnThePetsTrack(graph.ToJson())["a"]!.AsArray().OfType<JsonObject>())
        {
            if ((int)entry["h"]! != 0)
                continue;
            var id = (int)entry["i"]!;
            if (entry.ContainsKey("gc"))
                closedToGuests.Add(id);
            steps.TryAdd(id, []);
            foreach (var other in entry["c"]!.AsArray().OfType<JsonArray>().Select(step => (int)step[0]!))
            {
                steps[id].Add(other);
                steps.TryAdd(other, []);
                steps[other].Add(id);
            }
        }
        HashSet<int> seen = [];
        foreach (var start in steps.Keys.Where(id => !seen.Contains(id)))
        {
            HashSet<int> part = [start];
            Stack<int> front = new([start]);
            while (front.TryPop(out var id))
            {
                foreach (var other in steps[id].Where(part.Add))
                    front.Push(other);
            }
            seen.UnionWith(part);
            if (part.Count <= mainPart.Count)
                continue;
            mainPart.Clear();
            mainPart.UnionWith(part);
        }
    }

    public IEnumerable<string> Faults(WalkingGraph graph, IEnumerable<Sending> sent)
    {
        var ids = graph.ToJson()["ti"]!
            .AsArray()
            .OfType<JsonArray>()
            .ToDictionary(track => (string)track[0]!, track => (int)track[1]!);
        foreach (
            var (line, character, track) in sent.Where(sending =>
                sending.Track.StartsWith(SharedTrack, StringComparison.Ordinal)
            )
        )
        {
            var (spot, id) = (track[SharedTrack.Length..], ids[track]);
            if (!mainPart.Contains(id))
                yield return line.Fault($"{character} is sent to {spot}, which is reached only over the top of a wall");
            else if (People.Contains(character) && closedToGuests.Contains(id))
                yield return line.Fault(
                    $"{character} is sent to {spot}, where a guest would seem to stand in a seat or a piece before it"
                );
        }
    }
}
