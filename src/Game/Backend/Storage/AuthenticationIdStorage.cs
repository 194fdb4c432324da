namespace Brindlewick.Game.Backend.Storage;

/// <summary>Keeps an identity in two places, and repairs either copy from the other.</summary>
public static class AuthenticationIdStorage
{
    public static void saveUserId(string key, string value)
    {
        PersistentStorage.setValue(key, value);
        KeyValue.writeString(key, value);
        KeyValue.flush();
    }

    public static void deleteUserId(string key)
    {
        PersistentStorage.setValue(key, null);
        KeyValue.deleteKey(key);
        KeyValue.flush();
    }

    /// <summary>The persistent copy wins when the two differ.</summary>
    public static string? readAndSyncUserId(string key)
    {
        string persistent = PersistentStorage.getValue(key);
        string local = KeyValue.readString(key);
        if (persistent == local)
            return local == "" ? null : local;

        Log.Warning(
            persistent == ""
                ? $"persistentId is missing. Syncing {mask(local)}=>"
                : $"LocalId does not match persistent syncing {mask(persistent)}=>{mask(local)}"
        );
        string id = persistent == "" ? local : persistent;
        saveUserId(key, id);
        return id;
    }

    /// <summary>An id as a log may show it: whoever knows the whole id can log in as its player.</summary>
    public static string mask(string id) => id == "" ? "" : id[..Math.Min(5, id.Length / 4)] + "***";
}
