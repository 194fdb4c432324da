/*
 * Looks settings up by entry id and line key in the current package and converts them to the type
 * the caller asks for. The value getters go through expectLine, which logs an error when the line
 * is absent or has another type, and then fall back to a default. hasInt asks getLineOfType
 * directly, so it can probe without logging. While remoteConfig is null, lookups find nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Game.Backend.Config;

/// <summary>Typed reads of the server's settings. A value of 0 or "" means "use the default".</summary>
public sealed partial class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    /// <summary>Null until the first login.</summary>
    public RemoteConfigPackage? remoteConfig;

    public void setRemoteConfig(RemoteConfigPackage package) => remoteConfig = package;

    /// <summary>
    /// The copy lets a caller read settings while walking it, although getLine may add entries to
    /// the package.
    /// </summary>
    public IEnumerable<RemoteConfigEntry> getRemoteConfigEntries() => remoteConfig?.entries.Values.ToList() ?? [];

    public RemoteConfigLine? getLine(string id, string key) =>
        remoteConfig?.getOrCreateEntry(id).configLines.GetValueOrDefault(key);

    public RemoteConfigLine? getLineOfType(string id, string key, RemoteConfigDataType type) =>
        getLine(id, key) is { } line && line.dataType == type ? line : null;

    public bool hasInt(string id, string key) =>
        getLineOfType(id, key, RemoteConfigDataType.Integer) is { intValue: not 0 };

    public int getInt(string id, string key, int defaultValue) =>
        expectLine(id, key, RemoteConfigDataType.Integer) is { intValue: not 0 } line ? line.intValue : defaultValue;

    /// <summary>
    /// The test is on the raw thousandths: 250 gives 0.25, and 0 gives the default.
    /// </summary>
    public float getFloat(string id, string key, float defaultValue) =>
        expectLine(id, key, RemoteConfigDataType.Float) is { intValue: not 0 } line ? line.floatValue : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? getString(string id, string key, string? defaultValue) =>
        expectLine(id, key, RemoteConfigDataType.String)?.stringValue is { Length: > 0 } text ? text : defaultValue;

    public bool getBool(string id, string key) => getInt(id, key, 0) > 0;

    /// <summary>
    /// The default covers a missing line or one of another type; a date line with unreadable text
    /// gives the zero date.
    /// </summary>
    public DateTime getTime(string id, string key, DateTime defaultValue) =>
        expectLine(id, key, RemoteConfigDataType.DeviceDate)?.dateValue ?? defaultValue;

    private RemoteConfigLine? expectLine(string id, string key, RemoteConfigDataType type)
    {
        var line = getLineOfType(id, key, type);
        if (line is null)
            Log.Error($"[Remote config] Missing {id}/{key}");
        return line;
    }
}
