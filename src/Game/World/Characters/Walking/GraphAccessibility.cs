/*
 * Keeps click ids under one int key packed from an unordered pair of vertex ids; saved data holds
 * that same key, so changing its formula would orphan what was saved.
 */
namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>For each edge of the walking graph, the click ids of the map objects that can be used from it.</summary>
public sealed class GraphAccessibility : JSONSupport
{
    private readonly Dictionary<int, List<int>> points = [];

    /// <summary>
    /// Order does not matter: (7, 3) and (3, 7) both give 300007. Keys stay distinct while ids are
    /// non-negative, below 100,000, and the result fits an int.
    /// </summary>
    public static int getVertexPairHash(int first, int second) =>
        Math.Max(first, second) + Math.Min(first, second) * 100_000;

    public static int getGraphPointHash(GraphPoint point) => getVertexPairHash(point.a.ID, point.b.ID);

    public IReadOnlyList<int>? getPointsBetweenVertecies(int first, int second) =>
        points.GetValueOrDefault(getVertexPairHash(first, second));

    public void setPointsBetweenVertecies(int first, int second, IEnumerable<int> clickIds) =>
        points[getVertexPairHash(first, second)] = [.. clickIds];

    /// <summary>
    /// Merges into what is held: a key read again replaces its list, the others stay.
    /// </summary>
    public override void fromJSON(JSONObject obj)
    {
        foreach (var pair in Graph.readPairs(obj, "points"))
        {
            // An empty list adds no entry, so its lookup gives null, not an empty list.
            if (JSONArray.readInt(pair.getArray(1)) is { Count: > 0 } clickIds)
                points[pair.getInt(0)] = clickIds;
        }
    }

    public override JSONObject toJSON() =>
        new JSONObject().set(
            "points",
            JSONArray.toArrayDictionary(points.Select(p => KeyValuePair.Create(p.Key, JSONArray.toArray(p.Value).root)))
        );
}
