/*
 * Keeps named counts for the current player in secured local storage. The init that takes the game
 * API loads them; until then setDataKey changes memory only, and the load replaces that store.
 */
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Analytics.Counters;

/// <summary>Counts that stay on the device, one enciphered store for each player.</summary>
public sealed class OstrelAnalytics : Manager<OstrelAnalytics>
{
    private const string KEY = "ostrel.analytics.store";

    private AnalyticsStore store = new();
    private string? fullKey;

    public override void init() { }

    public async Task init(IOstrelGameApi gameApi)
    {
        var key = $"{KEY}.{gameApi.playerId}";
        store = await SecuredKeyValue.readAsync<AnalyticsStore>(key) ?? new AnalyticsStore();
        // Set only after the read, so a write during the wait cannot replace the saved counts.
        fullKey = key;
    }

    public int getIntDataKey(string key) => store.getIntDataKey(key);

    public void setDataKey(string key, int value)
    {
        store.setDataKey(key, value);
        if (fullKey != null)
            SecuredKeyValue.writeAsyncLater(fullKey, store, null);
    }
}
