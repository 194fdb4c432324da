namespace Brindlewick.Game.Backend.Config;

/// <summary>One section of the remote configuration.</summary>
public sealed class RemoteConfigEntry : IJsonSupportRead
{
    public readonly Dictionary<string, RemoteConfigLine> configLines = [];
    public string id = "";

    public void fromJSON(JSONObject obj)
    {
        id = obj.getString("key") ?? "";
        foreach (var line in obj.readArray<RemoteConfigLine>("configLines").Where(line => line.key != ""))
            configLines[line.key] = line;
    }

    /// <summary>Takes the other section's lines, except those that would change a line's type.</summary>
    public void overrideWith(RemoteConfigEntry other)
    {
        foreach (var (key, line) in other.configLines)
        {
            if (!configLines.TryGetValue(key, out var own) || own.dataType == line.dataType)
                configLines[key] = line;
        }
    }
}
