/*
 * Reads the login's settings into a map by entry id, beside the lists of finished and active
 * tests, and hands out entries that callers may change in place.
 */
namespace Brindlewick.Game.Backend.Config;

/// <summary>The settings and A/B tests that come with every login.</summary>
public sealed class RemoteConfigPackage : IJsonSupportRead
{
    public readonly Dictionary<string, RemoteConfigEntry> entries = [];
    public List<string> finishedTests = [];
    public List<RemoteAbTest> activeTests = [];

    public void fromJSON(JSONObject obj)
    {
        // Entries without an id are dropped, and of two with the same id the later one wins.
        foreach (var entry in obj.readArray<RemoteConfigEntry>("entries").Where(entry => entry.id != ""))
            entries[entry.id] = entry;
        finishedTests = obj.readArrayString("finishedTests");
        activeTests = obj.readArray<RemoteAbTest>("activeTests");
    }

    public RemoteConfigEntry getOrCreateEntry(string id)
    {
        // The new entry is stored, so an override written to it is found by later reads.
        if (!entries.TryGetValue(id, out var entry))
            entries[id] = entry = new RemoteConfigEntry { id = id };
        return entry;
    }
}
