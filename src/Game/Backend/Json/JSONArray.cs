/*
 * Wraps a raw list and converts elements on access, so a change through Add shows in other views
 * on the same list. The number, object and array getters take the element from valueAt, which
 * gives null past the end, and pass it to JsonConversions or JSONType. The enumerators walk by
 * index and convert one element per step.
 */
namespace Brindlewick.Game.Backend.Json;

/// <summary>A view on a JSON array. An index past the end reads as a default.</summary>
public sealed partial class JSONArray(List<object?> list)
{
    public delegate T IndexAccessor<out T>(int index);

    public delegate T ArrayReader<out T>(JSONArray array, int index);

    public JSONArray()
        : this(new List<object?>()) { }

    /// <summary>Text that is not a JSON array gives an empty one.</summary>
    public JSONArray(string? text)
        : this(JsonTextReader.parse(text) as List<object?> ?? []) { }

    public List<object?> root { get; } = list;

    public int Count => root.Count;

    public int getInt(int index) => JsonConversions.toInt(valueAt(index));

    public long getLong(int index) => JsonConversions.toLong(valueAt(index));

    public float getFloat(int index) => JsonConversions.toFloat(valueAt(index));

    /// <summary>
    /// Past the end this gives "", but an element that is not text gives null.
    /// </summary>
    public string? getString(int index) => index < Count ? root[index] as string : "";

    public JSONObject? getObject(int index) => JSONType.toObject(valueAt(index));

    public JSONArray? getArray(int index) => JSONType.toArray(valueAt(index));

    public void Add(JSONObject value) => root.Add(value.root);

    public JsonEnumerable<int> getIntEnumerator() => getEnumerator(getInt);

    public JsonEnumerable<JSONObject?> getObjectEnumerator() => getEnumerator(getObject);

    public JsonEnumerable<JSONArray?> getArrayEnumerator() => getEnumerator(getArray);

    public JsonEnumerable<T> getEnumerator<T>(IndexAccessor<T> accessor) => new(walk(accessor));

    public override string ToString() => JsonTextWriter.write(root);

    private object? valueAt(int index) => index < Count ? root[index] : null;

    private IEnumerator<T> walk<T>(IndexAccessor<T> accessor)
    {
        // Count is read again at each step, so elements added during the walk are visited too.
        for (int index = 0; index < Count; index++)
            yield return accessor(index);
    }
}
