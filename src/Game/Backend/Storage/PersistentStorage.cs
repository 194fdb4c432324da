namespace Brindlewick.Game.Backend.Storage;

public interface IPersistentStorageProvider
{
    string getValue(string key);

    void setValue(string key, string? value);
}

/// <summary>Values that should outlive the ordinary settings, where the platform has a place for them.</summary>
public static class PersistentStorage
{
    private static IPersistentStorageProvider? installed;

    private static IPersistentStorageProvider provider => installed ??= getProvider();

    /// <summary>A platform that has a store of its own puts it here before the game starts.</summary>
    public static void useProvider(IPersistentStorageProvider platformProvider) => installed = platformProvider;

    public static string getValue(string key) => provider.getValue(key);

    public static void setValue(string key, string? value) => provider.setValue(key, value);

    private static FallbackProvider getProvider() => new(reportError: true);
}

/// <summary>Keeps the values in the ordinary settings after all.</summary>
public sealed class FallbackProvider(bool reportError) : IPersistentStorageProvider
{
    private const string PREFIX = "persistent";

    public string getValue(string key)
    {
        report($"getValue({key})");
        return KeyValue.readString($"{PREFIX}.{key}");
    }

    public void setValue(string key, string? value)
    {
        report($"setValue({key})");
        KeyValue.writeString($"{PREFIX}.{key}", value);
    }

    private void report(string call)
    {
        if (reportError)
            Log.Warning($"[PersistentStorage] {call} not available. Fallback to KeyValue");
    }
}
