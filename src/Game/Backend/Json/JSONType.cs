/*
 * Wraps one raw value and offers it as an object or array view, giving null when it is not the map
 * or list type that the parser builds.
 */
namespace Brindlewick.Game.Backend.Json;

/// <summary>A single JSON value of any kind.</summary>
public sealed class JSONType(object? value)
{
    public object? root { get; } = value;

    public static JSONType createEmptyObject() => new(new JSONObject().root);

    public static JSONObject? toObject(object? value) =>
        value is OrderedDictionary<string, object?> map ? new JSONObject(map) : null;

    public static JSONArray? toArray(object? value) => value is List<object?> list ? new JSONArray(list) : null;

    public JSONObject? toObject() => toObject(root);

    public JSONArray? toArray() => toArray(root);
}
