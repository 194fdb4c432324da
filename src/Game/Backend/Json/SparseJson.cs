namespace Brindlewick.Game.Backend.Json;

/// <summary>Writers for records that leave a key out when its value is empty.</summary>
public static class SparseJson
{
    /// <summary>A flag is true by the presence of its key.</summary>
    public static JSONObject setFlag(this JSONObject obj, string key, bool value) => obj.setIfAny(key, value ? 1 : 0);

    public static JSONObject setIfAny(this JSONObject obj, string key, int value) =>
        value == 0 ? obj : obj.set(key, value);

    public static JSONObject setIfAny(this JSONObject obj, string key, float value) =>
        value == 0 ? obj : obj.set(key, value);

    public static JSONObject setIfAny(this JSONObject obj, string key, string? value) =>
        string.IsNullOrEmpty(value) ? obj : obj.set(key, value);

    public static JSONObject setIfAny(this JSONObject obj, string key, JSONArray values) =>
        values.Count == 0 ? obj : obj.set(key, values);

    public static JSONObject setIfAny(this JSONObject obj, string key, List<int> values) =>
        obj.setIfAny(key, JSONArray.toArray(values));

    public static JSONObject setIfAny<T>(this JSONObject obj, string key, List<T> records)
        where T : IJsonSupportWrite => obj.setIfAny(key, JSONArray.toArray(records));
}
