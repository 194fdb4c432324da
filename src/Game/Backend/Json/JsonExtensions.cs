/*
 * Adds record, list and Guid access to JSONObject and JSONArray on top of their basic getters and
 * setters. List reads pass the array under the key, or null, to JSONArray's converters, so a
 * missing list reads as an empty one. Guids travel as text, and stringToGuid reads them back for
 * both classes.
 */
namespace Brindlewick.Game.Backend.Json;

public static class JsonExtensions
{
    /// <summary>The record under the key, or a fresh one when there is none.</summary>
    public static T readKey<T>(this JSONObject obj, string key)
        where T : IJsonSupportRead, new() => obj.getObject(key) is { } value ? value.read<T>() : new T();

    /// <summary>
    /// Null when the key is missing or holds something other than an object.
    /// </summary>
    public static T? readOptionalKey<T>(this JSONObject obj, string key)
        where T : class, IJsonSupportRead, new() => obj.getObject(key)?.read<T>();

    public static List<T> readArray<T>(this JSONObject obj, string key)
        where T : IJsonSupportRead, new() => JSONArray.read<T>(obj.getArray(key));

    public static List<int> readArrayInt(this JSONObject obj, string key) => JSONArray.readInt(obj.getArray(key));

    public static List<string> readArrayString(this JSONObject obj, string key) =>
        JSONArray.readString(obj.getArray(key));

    /// <summary>
    /// Text that is not a Guid gives Guid.Empty in its place, so positions in the list are kept.
    /// </summary>
    public static List<Guid> readArrayGuid(this JSONObject obj, string key) =>
        JSONArray.readAny(obj.getArray(key), readGuid);

    public static JSONObject set(this JSONObject obj, string key, IEnumerable<int>? values) =>
        obj.set(key, JSONArray.toArray(values));

    public static JSONObject set(this JSONObject obj, string key, IEnumerable<string>? values) =>
        obj.set(key, JSONArray.toArray(values));

    /// <summary>A null record leaves the key untouched.</summary>
    public static JSONObject set(this JSONObject obj, string key, IJsonSupportWrite? record) =>
        record is null ? obj : obj.set(key, record.toJSON());

    public static JSONObject set(this JSONObject obj, string key, Guid value) => obj.set(key, value.ToString("D"));

    public static Guid getGuid(this JSONObject obj, string key) => stringToGuid(obj.getString(key));

    public static Guid readGuid(this JSONArray array, int index) => stringToGuid(array.getString(index));

    public static Guid stringToGuid(string? text) => Guid.TryParse(text, out var guid) ? guid : Guid.Empty;
}
