/*
 * Reads and writes a JSON object through typed getters and chained setters over one ordered map,
 * whose order is that of the written text. Getters look the value up with valueOf and convert it;
 * setters go through store, which puts in raw values rather than wrappers. read hands this view to
 * a new record's fromJSON, and JSONArray.read calls it for each element.
 */
namespace Brindlewick.Game.Backend.Json;

/// <summary>A view on a JSON object. Nothing is copied: a change through one view is seen through all.</summary>
public sealed class JSONObject(OrderedDictionary<string, object?> map)
{
    public JSONObject()
        : this(new OrderedDictionary<string, object?>()) { }

    /// <summary>Text that is not a JSON object gives an empty one.</summary>
    public JSONObject(string? text)
        : this(JsonTextReader.parse(text) as OrderedDictionary<string, object?> ?? []) { }

    public OrderedDictionary<string, object?> root { get; } = map;

    public IEnumerable<string> Keys => root.Keys;

    public static JSONObject createEmpty() => new();

    public static JSONObject createFromString(string? text) => new(text);

    public bool hasKey(string key) => root.ContainsKey(key);

    /// <summary>
    /// Null means the key is absent; a stored null comes back as a JSONType whose root is null.
    /// </summary>
    public JSONType? get(string key) => root.TryGetValue(key, out var value) ? new JSONType(value) : null;

    public JSONObject? getObject(string key) => JSONType.toObject(valueOf(key));

    public JSONArray? getArray(string key) => JSONType.toArray(valueOf(key));

    public string? getString(string key) => valueOf(key) as string;

    /// <summary>
    /// A missing key, text that is not a number and a value outside int's range give 0; getLong and
    /// getFloat throw on such text.
    /// </summary>
    public int getInt(string key) => JsonConversions.toInt(valueOf(key));

    public long getLong(string key) => JsonConversions.toLong(valueOf(key));

    public float getFloat(string key) => JsonConversions.toFloat(valueOf(key));

    /// <summary>
    /// A number is true unless it is 0, but text must be "true" or "false", or this throws.
    /// </summary>
    public bool getBool(string key) => JsonConversions.toBool(valueOf(key));

    // Every setter answers the object itself, so that a record can write itself in one expression.

    public JSONObject set(string key, string? value) => store(key, value);

    public JSONObject set(string key, int value) => store(key, value);

    public JSONObject set(string key, long value) => store(key, value);

    public JSONObject set(string key, bool value) => store(key, value);

    public JSONObject set(string key, float value) => store(key, value);

    /// <summary>
    /// The raw map is stored, because the writer and JSONType do not recognise a wrapper; later
    /// changes to value show here too.
    /// </summary>
    public JSONObject set(string key, JSONObject value) => store(key, value.root);

    public JSONObject set(string key, JSONArray value) => store(key, value.root);

    public JSONObject set<T>(string key, IEnumerable<T>? records)
        where T : IJsonSupportWrite => set(key, JSONArray.toArray(records));

    public T read<T>()
        where T : IJsonSupportRead, new()
    {
        var record = new T();
        record.fromJSON(this);
        return record;
    }

    public override string ToString() => JsonTextWriter.write(root);

    private object? valueOf(string key) => root.GetValueOrDefault(key);

    private JSONObject store(string key, object? value)
    {
        root[key] = value;
        return this;
    }
}
