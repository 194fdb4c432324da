/*
 * Stores records through KeyValue as enciphered text. A write turns a record into JSON, enciphers
 * it with the pass phrase from getDataKey and saves it under the hashed name from getStorageKey; a
 * read reverses that through decipher and recordOf. Both keys mix in the id given to init, or an
 * override in its place, so init has to come before records are used without one, and a read must
 * pass the same override as the write. Synchronous and asynchronous writes share nextWriteTask, by
 * which an older write gives way to a newer one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Game.Backend.Storage;

/// <summary>Records kept on the device enciphered, under keys that hide their names, bound to the device's id.</summary>
public static partial class SecuredKeyValue
{
    // Changing either salt makes every stored record unreadable.
    private const string STORAGE_SALT = "thyme";
    private const string DATA_SALT = "sage";

    /// <summary>
    /// Measured on the enciphered text; exactly 3072 characters still counts as small.
    /// </summary>
    private const int LARGE_RECORD = 3072;

    private static readonly Dictionary<string, string> KeyCache = [];

    // The newest write of each storage key. An older one that finishes enciphering later is dropped.
    private static readonly Dictionary<string, Guid> nextWriteTask = [];

    private static string _storage_key = "_";

    public static bool isInitialized { get; private set; }

    /// <summary>
    /// A different id changes the storage names, so those cached under the old id are dropped.
    /// Repeating the same id keeps the cache.
    /// </summary>
    public static void init(string userKey)
    {
        isInitialized = true;
        if (userKey == _storage_key)
            return;
        _storage_key = userKey;
        KeyCache.Clear();
    }

    public static string getStorageKey(string key, string? overrideKey = null)
    {
        // "bag" with the override "x" is cached as "bag|x", apart from plain "bag".
        string cacheKey = overrideKey is null ? key : $"{key}|{overrideKey}";
        if (!KeyCache.TryGetValue(cacheKey, out string? storageKey))
            KeyCache[cacheKey] = storageKey = Crypto.hash64(key + (overrideKey ?? _storage_key) + STORAGE_SALT);
        return storageKey;
    }

    /// <summary>
    /// Uses a different salt from getStorageKey, so the name a record is stored under is not a hash
    /// of its pass phrase.
    /// </summary>
    public static string getDataKey(string key, string? overrideKey = null) =>
        key + (overrideKey ?? _storage_key) + DATA_SALT;

    /// <summary>Enciphers on a worker, so the caller must not change the object afterwards. Never fails.</summary>
    public static async Task writeAsync(string key, JSONObject? obj, string? overrideKey = null)
    {
        try
        {
            string storageKey = getStorageKey(key, overrideKey);
            string passPhrase = getDataKey(key, overrideKey);
            // Both keys and the write id are fixed before the wait, so a later init does not
            // redirect this write. If write A is still enciphering when B starts, B's id replaces
            // A's, and A finds the mismatch below and stores nothing.
            var writeId = nextWriteTask[storageKey] = Guid.NewGuid();
            string encoded = obj is null ? "" : await Workers.Run(() => Crypto.encode(obj.ToString(), passPhrase));
            if (nextWriteTask[storageKey] == writeId)
                KeyValue.writeString(storageKey, encoded);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public static void writeAsyncJsonLater(string key, JSONObject? obj, string? overrideKey = null) =>
        writeAsync(key, obj, overrideKey).Forget();

    public static void writeAsyncLater<T>(string key, T? record, string? overrideKey = null)
        where T : class, IJsonSupportWrite
    {
        try
        {
            // toJSON runs here on the caller, outside the try of writeAsync, hence the separate
            // catch.
            writeAsyncJsonLater(key, record?.toJSON(), overrideKey);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    public static void write<T>(string key, T? record, string? overrideKey = null)
        where T : class, IJsonSupportWrite
    {
        // Null is stored as plain empty text, which decipher treats as nothing stored.
        if (record is null)
            writeEncodedString(key, "", overrideKey);
        else
            writeSimpleString(key, record.toJSON().ToString(), overrideKey);
    }

    public static void writeArray<T>(string key, IEnumerable<T>? records, string? overrideKey = null)
        where T : IJsonSupportWrite => writeSimpleString(key, arrayText(records), overrideKey);

    public static void writeSimpleString(string key, string text, string? overrideKey = null) =>
        writeEncodedString(key, Crypto.encode(text, getDataKey(key, overrideKey)), overrideKey);

    public static void writeEncodedString(string key, string text, string? overrideKey = null)
    {
        string storageKey = getStorageKey(key, overrideKey);
        // A fresh id makes a writeAsync still enciphering for this key give up, so it does not
        // replace this text or bring back a deleted record.
        nextWriteTask[storageKey] = Guid.NewGuid();
        KeyValue.writeString(storageKey, text);
    }

    /// <summary>
    /// Overwrites with empty text and leaves the entry in place. It reaches only the record under
    /// the id from init, not one written with an override.
    /// </summary>
    public static void deleteKey(string key) => writeEncodedString(key, "");

    public static void flush() => KeyValue.flush();

    /// <summary>A large record is parsed in one frame and built in the next.</summary>
    public static async Task<T?> readAsync<T>(string key)
        where T : class, IJsonSupportRead, new()
    {
        string stored = readSimpleStringEncoded(key);
        if (decipher(stored, key, null) is not { Length: > 0 } text)
            return null;
        var obj = new JSONObject(text);
        if (stored.Length > LARGE_RECORD)
            await Wait.NextFrame();
        return obj.read<T>();
    }

    /// <summary>Fills the holder at once, and answers a routine that lasts one frame.</summary>
    public static IEnumerator readAsync<T>(string key, JsonResource.Result<T> result, string? overrideKey = null)
        where T : class, IJsonSupportRead, new()
    {
        // Read here and not in the iterator, whose body runs only once it is stepped. The holder's
        // present value serves as the default.
        result.value = read(key, result.value, overrideKey);
        return oneFrame();

        static IEnumerator oneFrame()
        {
            yield return null;
        }
    }

    public static void readAsyncUiThread<T>(string key, T? defaultValue, string? overrideKey, Action<T?>? callback)
        where T : class, IJsonSupportRead, new()
    {
        if (callback is null)
            throw new ArgumentException("Can't readAsync without callback");
        // The read happens on the calling thread; only the callback is passed to the UI thread.
        var record = read(key, defaultValue, overrideKey);
        UIThread.switchToUiThread(() => callback(record));
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? read<T>(string key, T? defaultValue = null, string? overrideKey = null)
        where T : class, IJsonSupportRead, new() =>
        recordOf<T>(readSimpleString(key, null, overrideKey)) ?? defaultValue;

    public static List<T> readArray<T>(string key, string? overrideKey = null)
        where T : IJsonSupportRead, new() => JSONArray.read<T>(new JSONArray(readSimpleString(key, null, overrideKey)));

    /// <summary>
    /// The default replaces missing or undecipherable text, but enciphered empty text comes back as
    /// "".
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? readSimpleString(string key, string? defaultValue, string? overrideKey = null) =>
        decipher(readSimpleStringEncoded(key, overrideKey), key, overrideKey) ?? defaultValue;

    public static string readSimpleStringEncoded(string key, string? overrideKey = null) =>
        KeyValue.readString(getStorageKey(key, overrideKey));

    private static string? decipher(string? stored, string key, string? overrideKey) =>
        string.IsNullOrEmpty(stored) ? null : Crypto.decode(stored, getDataKey(key, overrideKey));

    /// <summary>
    /// Empty text counts as no record, so read and readFromFile fall back to their defaults.
    /// </summary>
    private static T? recordOf<T>(string? text)
        where T : class, IJsonSupportRead, new() => string.IsNullOrEmpty(text) ? null : new JSONObject(text).read<T>();

    private static string arrayText<T>(IEnumerable<T>? records)
        where T : IJsonSupportWrite => records is null ? "" : JSONArray.toArray(records).ToString();
}
