using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Game.Backend.Config;

/// <summary>The short form of <see cref="RemoteConfigManager"/>'s reads, by section and key.</summary>
public static class RemoteConfig
{
    private static RemoteConfigManager manager => RemoteConfigManager.Instance;

    public static int getInt(string id, string key, int defaultValue) => manager.getInt(id, key, defaultValue);

    public static float getFloat(string id, string key, float defaultValue) => manager.getFloat(id, key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? getString(string id, string key, string? defaultValue) =>
        manager.getString(id, key, defaultValue);

    public static bool getBool(string id, string key) => manager.getBool(id, key);

    public static DateTime getTime(string id, string key, DateTime defaultValue) =>
        manager.getTime(id, key, defaultValue);

    /// <summary>The lines "key[0]", "key[1]" and so on, up to the first that is missing or 0.</summary>
    public static List<int> getIntEntryArray(string id, string baseKey)
    {
        var values = new List<int>();
        while (manager.hasInt(id, $"{baseKey}[{values.Count}]"))
            values.Add(getInt(id, $"{baseKey}[{values.Count}]", 0));
        return values;
    }

    public static List<string> readStringCommaSeparatedArray(string id, string key) =>
        [.. getString(id, key, null)?.Split(',') ?? []];
}
