/*
 * Puts typed reads and writes over Prefs, adding the prefix to each key. Each write also passes
 * through storeKey, which notes the key in an index saved beside the settings, and
 * deleteAllSavedKeys walks that index to wipe them. Call setPrefix or init before the first write,
 * since the index is loaded into memory there and a write would otherwise replace it with a
 * shorter one. flush asks Prefs to save, and also runs on pause.
 */
namespace Brindlewick.Game.Backend.Storage;

/// <summary>Small plain settings, kept under one prefix and listed in an index so that they can be wiped together.</summary>
public sealed class KeyValue
{
    private const string KEYS_INDEX = "_all_keys_index_";

    private static string _prefix = "";
    private static List<string> savedKeys = [];
    private static bool _init_done;

    private KeyValue() { }

    /// <summary>Carries the day stamps and the extensions for times.</summary>
    public static KeyValue Instance { get; } = new();

    public static void setPrefix(string value)
    {
        // The prefix comes first because init reads the index under it. With "main", the key
        // "coins" is kept as "main.coins".
        _prefix = value + ".";
        init();
    }

    public static void init()
    {
        if (_init_done)
            return;
        _init_done = true;
        savedKeys = getAllKeys();
        EachSecond.signalOnPause.AddListener(flush);
    }

    public static int readInt(string key, int defaultValue = 0) => Prefs.GetInt(_prefix + key, defaultValue);

    public static float readFloat(string key, float defaultValue = 0) => Prefs.GetFloat(_prefix + key, defaultValue);

    public static string readString(string key, string defaultValue = "") =>
        Prefs.GetString(_prefix + key, defaultValue);

    /// <summary>
    /// Longs are kept as text, in the invariant culture both ways so that a change of locale cannot
    /// spoil them. Absent or unreadable text gives the default.
    /// </summary>
    public static long readLong(string key, long defaultValue = 0) =>
        long.TryParse(readString(key), CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    public static bool readBool(string key) => readInt(key) != 0;

    public static Vector3 readVector3(string key, Vector3 defaultValue) =>
        new(
            readFloat(key + "_x", defaultValue.X),
            readFloat(key + "_y", defaultValue.Y),
            readFloat(key + "_z", defaultValue.Z)
        );

    public static void writeInt(string key, int value)
    {
        Prefs.SetInt(_prefix + key, value);
        storeKey(key);
    }

    public static void writeFloat(string key, float value)
    {
        Prefs.SetFloat(_prefix + key, value);
        storeKey(key);
    }

    public static void writeString(string key, string? value)
    {
        Prefs.SetString(_prefix + key, value ?? "");
        storeKey(key);
    }

    public static void writeLong(string key, long value) =>
        writeString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void writeBool(string key, bool value) => writeInt(key, value ? 1 : 0);

    public static void writeVector3(string key, Vector3 value)
    {
        writeFloat(key + "_x", value.X);
        writeFloat(key + "_y", value.Y);
        writeFloat(key + "_z", value.Z);
    }

    /// <summary>
    /// Compares year, month and day as the given time has them, with no change of time zone.
    /// </summary>
    public bool isCurrentDay(string key, DateTime time) => readString(key) == dayStamp(time);

    public void saveCurrentDay(string key, DateTime time) => writeString(key, dayStamp(time));

    /// <summary>
    /// The key stays in the index, so a new write needs no second entry.
    /// </summary>
    public static void deleteKey(string key) => Prefs.DeleteKey(_prefix + key);

    public static void deleteVectorKey(string key)
    {
        deleteKey(key + "_x");
        deleteKey(key + "_y");
        deleteKey(key + "_z");
    }

    /// <summary>
    /// Keys may not contain a comma, since it parts them here. An absent index gives one empty
    /// string, not an empty list.
    /// </summary>
    public static List<string> getAllKeys() => [.. readString(KEYS_INDEX).Split(',')];

    public static void deleteAllSavedKeys()
    {
        getAllKeys().ForEach(deleteKey);
        deleteKey(KEYS_INDEX);
        savedKeys.Clear();
    }

    public static void flush() => Prefs.Save();

    private static string dayStamp(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static void storeKey(string key)
    {
        if (key == "" || savedKeys.Contains(key))
            return;
        savedKeys.Add(key);
        // Written straight to Prefs, as writeString would call back here and list the index as a
        // key.
        Prefs.SetString(_prefix + KEYS_INDEX, string.Join(',', savedKeys));
    }
}
