/*
 * Turns JSON arrays into typed lists and dictionaries and back. Reading goes through readAny,
 * which calls a reader for each index, and dictionaries are built from rows, the inner [key,
 * value] arrays. Writing goes through of, which stores raw maps, lists and plain values, the kinds
 * that JsonTextWriter knows. A number where an object or a row belongs throws FormatException,
 * while list elements read as int or text fall back to 0 or "".
 */
namespace Brindlewick.Game.Backend.Json;

// Conversions to and from collections. Null always converts to an empty result.
public sealed partial class JSONArray
{
    public static List<T> read<T>(JSONArray? array)
        where T : IJsonSupportRead, new() =>
        readAny(array, (a, i) => (a.getObject(i) ?? throw wrongElement(i, "an object")).read<T>());

    public static List<T> readAny<T>(JSONArray? array, ArrayReader<T> reader) =>
        array is null ? [] : [.. array.getEnumerator(index => reader(array, index))];

    public static List<int> readInt(JSONArray? array) => readAny(array, (a, i) => a.getInt(i));

    /// <summary>
    /// Unlike readInt, this throws on text that is not a number, because toLong does not catch.
    /// </summary>
    public static List<long> readLong(JSONArray? array) => readAny(array, (a, i) => a.getLong(i));

    public static List<string> readString(JSONArray? array) => readAny(array, (a, i) => a.getString(i) ?? "");

    public static JSONArray toArray<T>(IEnumerable<T>? records)
        where T : IJsonSupportWrite => of(records, record => record.toJSON().root);

    public static JSONArray toArray(IEnumerable<string?>? values) => of(values, value => value);

    public static JSONArray toArray(IEnumerable<int>? values) => of(values, value => value);

    public static JSONArray toArrayLong(IEnumerable<long>? values) => of(values, value => value);

    /// <summary>Writes [[key, value], ...].</summary>
    public static JSONArray toArrayDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? dictionary) =>
        of(dictionary, entry => new List<object?> { entry.Key, entry.Value });

    /// <summary>Writes one [key, value] for every value of every key.</summary>
    public static JSONArray toIntPairArrayDictionary(IReadOnlyDictionary<int, List<int>>? dictionary) =>
        toArrayDictionary(
            dictionary?.SelectMany(entry => entry.Value, (entry, v) => KeyValuePair.Create(entry.Key, v))
        );

    public static Dictionary<int, int> readDictionaryFromInts(JSONArray? array) =>
        readPairs(array, pair => pair.getInt(0), pair => pair.getInt(1));

    public static Dictionary<string, string> readDictionaryFromStrings(JSONArray? array) =>
        readPairs(array, textKey, pair => pair.getString(1) ?? "");

    public static Dictionary<string, int> readDictionaryFromStringsInts(JSONArray? array) =>
        readPairs(array, textKey, pair => pair.getInt(1));

    public static Dictionary<string, float> readDictionaryFromStringsFloats(JSONArray? array) =>
        readPairs(array, textKey, pair => pair.getFloat(1));

    /// <summary>
    /// Undoes toIntPairArrayDictionary: [[1,5],[2,6],[1,7]] gives 1 with [5,7] and 2 with [6]. A
    /// key whose list was empty wrote no row, so it does not come back.
    /// </summary>
    public static Dictionary<int, List<int>> readDictionaryFromIntPairList(JSONArray? array) =>
        rows(array)
            .Where(pair => pair.Count == 2)
            .GroupBy(pair => pair.getInt(0), pair => pair.getInt(1))
            .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// ToList runs the conversion at once, so later additions to the source collection do not reach
    /// the array.
    /// </summary>
    private static JSONArray of<T>(IEnumerable<T>? items, Func<T, object?> toValue) =>
        new(items?.Select(toValue).ToList() ?? []);

    private static Dictionary<TKey, TValue> readPairs<TKey, TValue>(
        JSONArray? array,
        Func<JSONArray, TKey> key,
        Func<JSONArray, TValue> value
    )
        where TKey : notnull
    {
        var result = new Dictionary<TKey, TValue>();
        // Rows with fewer than two elements are skipped and further elements ignored. A repeated
        // key keeps its last value, so [[1,5],[1,7]] gives 1 with 7.
        foreach (var pair in rows(array).Where(pair => pair.Count >= 2))
            result[key(pair)] = value(pair);
        return result;
    }

    private static List<JSONArray> rows(JSONArray? array) =>
        readAny(array, (a, i) => a.getArray(i) ?? throw wrongElement(i, "an array"));

    /// <summary>
    /// The 0 in the message is the position inside the pair, not the pair's place in the array.
    /// </summary>
    private static string textKey(JSONArray pair) => pair.getString(0) ?? throw wrongElement(0, "text");

    private static FormatException wrongElement(int index, string kind) => new($"Element {index} is not {kind}");
}
