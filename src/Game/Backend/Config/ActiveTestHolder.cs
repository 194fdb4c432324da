namespace Brindlewick.Game.Backend.Config;

/// <summary>What this device has drawn: a variant for each test and a segment for each staged rollout.</summary>
public sealed class ActiveTestHolder : JSONSupport
{
    public Dictionary<string, string> activeTests = [];
    public Dictionary<string, int> activeRollouts = [];

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("at", JSONArray.toArrayDictionary(activeTests))
            .set("ar", JSONArray.toArrayDictionary(activeRollouts));

    public override void fromJSON(JSONObject obj)
    {
        activeTests = JSONArray.readDictionaryFromStrings(obj.getArray("at"));
        activeRollouts = JSONArray.readDictionaryFromStringsInts(obj.getArray("ar"));
    }
}
