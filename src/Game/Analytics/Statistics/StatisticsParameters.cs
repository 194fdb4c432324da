/*
 * Holds the keys and values of a report in a list, with a dictionary that maps each key to its
 * place in that list. Writes go through setKey, which keeps keys unique and their order stable.
 * The set leaves as JSON through toJsonArray, or as plain texts through
 * StatisticsParametersExtension.
 */
namespace Brindlewick.Game.Analytics.Statistics;

/// <summary>The typed parameters of one report, in the order their keys were first set.</summary>
public sealed class StatisticsParameters
{
    /// <summary>
    /// The numbers are part of the output, since Pair.toJSON writes the type as its number;
    /// changing one changes what receivers read.
    /// </summary>
    public enum Type
    {
        Integer = 1,
        String = 2,
        Boolean = 3,
    }

    /// <summary>An integer or a text. A boolean is the integer 1 or 0 with a <see cref="castType"/> that says so.</summary>
    public sealed record Value(Type type, Type castType = Type.Integer, string? stringValue = null, int intValue = 0)
    {
        public static Value createInt(int value) => new(Type.Integer, intValue: value);

        public static Value createString(string? value) => new(Type.String, stringValue: value);

        public static Value createBool(bool value) => new(Type.Integer, Type.Boolean, intValue: value ? 1 : 0);

        /// <summary>
        /// The implicit conversions let callers write set["level"] = 5 without naming Value.
        /// </summary>
        public static implicit operator Value(int value) => createInt(value);

        public static implicit operator Value(string? value) => createString(value);

        public static implicit operator Value(bool value) => createBool(value);

        /// <summary>
        /// The invariant culture keeps the digits and the sign the same on every device. A boolean
        /// gives "1" or "0", and a text may be null.
        /// </summary>
        public string? text => type == Type.Integer ? intValue.ToString(CultureInfo.InvariantCulture) : stringValue;

        public override string ToString() => (type == Type.Integer ? "(int)" : "(string)") + text;
    }

    public sealed record Pair(string Key, Value Value) : IJsonSupportWrite
    {
        public JSONObject toJSON()
        {
            var json = new JSONObject();
            json.set("key", Key);
            // castType is not written, so true appears as type 1 with value 1, just like the
            // integer 1.
            json.set("type", (int)Value.type);
            if (Value.type == Type.Integer)
                json.set("value", Value.intValue);
            else
                json.set("value", Value.stringValue);
            return json;
        }
    }

    private readonly List<Pair> pairs = [];
    /// <summary>
    /// The stored places stay right because pairs are added at the end or replaced where they
    /// stand, and never removed.
    /// </summary>
    private readonly Dictionary<string, int> valueIndex = [];

    public IReadOnlyList<Pair> values => pairs;

    public Value this[string key]
    {
        // Throws KeyNotFoundException when the key was not set.
        get => pairs[valueIndex[key]].Value;
        set => setKey(key, value);
    }

    /// <summary>A key that is set again keeps its position.</summary>
    public void setKey(string key, Value value)
    {
        // TryAdd stores the place the new pair is about to take. Setting a, b and then a again
        // leaves a at 0 with its new value and b at 1.
        if (valueIndex.TryAdd(key, pairs.Count))
            pairs.Add(new Pair(key, value));
        else
            pairs[valueIndex[key]] = new Pair(key, value);
    }

    public void setValue(string key, Value value) => setKey(key, value);

    public void setString(string key, string? value) => setKey(key, value);

    public void setInt(string key, int value) => setKey(key, value);

    public void setBool(string key, bool value) => setKey(key, value);

    public JSONArray toJsonArray() => JSONArray.toArray(pairs);

    /// <summary>
    /// The copy has its own list and index, so keys added to it do not show in this set; the Value
    /// objects are shared, which is harmless as they cannot change.
    /// </summary>
    public StatisticsParameters clone() => new StatisticsParameters().with(this);

    /// <summary>Sets every pair of <paramref name="more"/> on this set and returns this set.</summary>
    public StatisticsParameters with(StatisticsParameters? more)
    {
        // appendTo is an extension method, so a null set is allowed here and adds nothing.
        more.appendTo(this);
        return this;
    }

    public static string convertToString(StatisticsParameters? parameters) =>
        parameters?.toJsonArray().ToString() ?? "NONE";
}
