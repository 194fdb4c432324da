/*
 * Wraps a JSON object so that integers can be kept under any name without a field for each.
 */
namespace Brindlewick.Game.Analytics.Counters;

/// <summary>An open map of named integers.</summary>
public sealed class AnalyticsStore : JSONSupport
{
    private JSONObject data = new();

    public int getIntDataKey(string key) => data.getInt(key);

    public void setDataKey(string key, int value) => data.set(key, value);

    public override JSONObject toJSON() => new JSONObject().set("data", data);

    /// <summary>
    /// Falls back to an empty map, so data is never null.
    /// </summary>
    public override void fromJSON(JSONObject obj) => data = obj.getObject("data") ?? new JSONObject();
}
