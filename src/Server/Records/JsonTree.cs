namespace Brindlewick.Server.Records;

/// <summary>Reads that never fail on a missing key, and the few ways in which handlers change a tree.</summary>
public static class JsonTree
{
    public static string? Text(this JsonObject node, string key) =>
        node[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    /// <summary>0 for anything but a whole number.</summary>
    public static long Number(this JsonObject node, string key) =>
        node[key] is JsonValue value && long.TryParse(value.ToJsonString(), out long number) ? number : 0;

    public static bool Flag(this JsonObject node, string key) => node[key]?.GetValueKind() == JsonValueKind.True;

    /// <summary>The objects in the array under the key; none when there is no array.</summary>
    public static IEnumerable<JsonObject> Objects(this JsonObject node, string key) =>
        (node[key] as JsonArray)?.OfType<JsonObject>() ?? [];

    /// <summary>The object at a dotted path, made if it is missing.</summary>
    public static JsonObject ObjectAt(this JsonObject node, string path) => node.GetOrAdd(path, () => new JsonObject());

    /// <summary>The array at a dotted path, made if it is missing.</summary>
    public static JsonArray ArrayAt(this JsonObject node, string path) => node.GetOrAdd(path, () => new JsonArray());

    public static void SetAt(this JsonObject node, string path, JsonNode? value)
    {
        var (parent, key) = node.Locate(path);
        parent[key] = value;
    }

    /// <summary>The first object in the list that has this value under the key.</summary>
    public static JsonObject? Find(this JsonArray list, string key, JsonNode? value) =>
        list.OfType<JsonObject>().FirstOrDefault(entry => JsonNode.DeepEquals(entry[key], value));

    /// <summary>As <see cref="Find"/>, but appends an object with just that key when there is none.</summary>
    public static JsonObject FindOrAdd(this JsonArray list, string key, JsonNode? value)
    {
        if (list.Find(key, value) is not { } entry)
            list.Add(entry = new JsonObject { [key] = value?.DeepClone() });
        return entry;
    }

    /// <summary>Replaces the entry that has the same value under the key, or appends.</summary>
    public static void Upsert(this JsonArray list, JsonObject entry, string by)
    {
        if (list.Find(by, entry[by]) is { } stored)
            stored.ReplaceWith(entry);
        else
            list.Add(entry);
    }

    public static void AddOnce(this JsonArray list, JsonNode value)
    {
        if (!list.Any(entry => JsonNode.DeepEquals(entry, value)))
            list.Add(value);
    }

    /// <summary>Makes these keys what they are in the stored object, be that present or absent.</summary>
    public static void Keep(this JsonObject node, JsonObject stored, params string[] keys)
    {
        foreach (string key in keys)
        {
            if (stored[key] is { } value)
                node[key] = value.DeepClone();
            else
                node.Remove(key);
        }
    }

    private static T GetOrAdd<T>(this JsonObject node, string path, Func<T> create)
        where T : JsonNode
    {
        var (parent, key) = node.Locate(path);
        if (parent[key] is not T child)
            parent[key] = child = create();
        return child;
    }

    private static (JsonObject Parent, string Key) Locate(this JsonObject node, string path) =>
        path.LastIndexOf('.') is >= 0 and var dot ? (node.ObjectAt(path[..dot]), path[(dot + 1)..]) : (node, path);
}
