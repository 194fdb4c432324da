/*
 * Keeps enciphered records in files named after their storage keys. A write makes JSON text,
 * enciphers it under the data key and hands it to saveFile; a read runs the other way through
 * readFile, decipher and recordOf. When getFilePath answers null, both ends use KeyValue under the
 * same storage key, so callers need not know which place is in use.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Game.Backend.Storage;

// The same records with a file each. Without a writable folder they go to the settings instead.
public static partial class SecuredKeyValue
{
    /// <summary>
    /// A null record is written as enciphered empty text, which reads back as no record and so
    /// gives the default.
    /// </summary>
    public static void writeToFile<T>(string key, T? record, string? overrideKey = null)
        where T : class, IJsonSupportWrite => writeToFile(key, record?.toJSON().ToString() ?? "", overrideKey);

    public static void writeArrayToFile<T>(string key, IEnumerable<T>? records, string? overrideKey = null)
        where T : IJsonSupportWrite => writeToFile(key, arrayText(records), overrideKey);

    public static void writeToFile(string key, string text, string? overrideKey = null) =>
        saveFile(getStorageKey(key, overrideKey), Crypto.encode(text, getDataKey(key, overrideKey)));

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? readFromFile<T>(string key, T? defaultValue = null, string? overrideKey = null)
        where T : class, IJsonSupportRead, new() => recordOf<T>(readTextFromFile(key, overrideKey)) ?? defaultValue;

    public static List<T> readArrayFromFile<T>(string key, string? overrideKey = null)
        where T : IJsonSupportRead, new() => JSONArray.read<T>(new JSONArray(readTextFromFile(key, overrideKey)));

    /// <summary>Reads the file; a record that is still in the settings is moved to its file first.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? readFromFileMigrating<T>(string key, T? defaultValue = null, string? overrideKey = null)
        where T : class, IJsonSupport, new()
    {
        if (readFromFile<T>(key, null, overrideKey) is { } saved)
            return saved;
        Log.Warning("No saved data for key=" + key);
        if (read<T>(key, null, overrideKey) is not { } legacy)
            return defaultValue;
        Log.Warning("Migrate date from player prefs=" + key);
        // The file is written before the setting is cleared, so a stop between the two leaves the
        // record in at least one place. Without a folder both reads look in the same setting, so
        // this point is not reached and the clearing cannot erase the new copy.
        writeToFile(key, legacy, overrideKey);
        write<T>(key, null, overrideKey);
        return legacy;
    }

    /// <summary>
    /// Takes a storage key, not a plain one. "a/b+c=" becomes "a__b_p_c=", or "a__b_p_cEQL" where
    /// the equals sign is refused.
    /// </summary>
    public static string? getFilePath(string name)
    {
        if (PersistantPath.persistantFolder is not { } folder)
            return null;
        string fileName = name.Replace("/", "__").Replace("+", "_p_");
        // Reading the folder above has already run the trial that sets isAllowedEqualSign.
        return Path.Combine(folder, PersistantPath.isAllowedEqualSign ? fileName : fileName.Replace("=", "EQL"));
    }

    private static string? readTextFromFile(string key, string? overrideKey) =>
        decipher(readFile(getStorageKey(key, overrideKey)), key, overrideKey);

    private static void saveFile(string name, string content)
    {
        if (getFilePath(name) is not { } path)
        {
            KeyValue.writeString(name, content);
            return;
        }
        // Written aside and then moved, so that a kill cannot leave half a record.
        File.WriteAllText(path + ".new", content);
        File.Move(path + ".new", path, overwrite: true);
    }

    private static string? readFile(string name) =>
        getFilePath(name) switch
        {
            null => KeyValue.readString(name),
            var path => File.Exists(path) ? File.ReadAllText(path) : null,
        };
}
