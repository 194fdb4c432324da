/*
 * Holds the analytics singleton, its start-up and the helpers that the reporting methods rest on.
 * init starts the event service, moves old counters out of local storage and subscribes to player
 * updates, which from then on decide the object userInfo points to. Then it sets isInit, which
 * opens count, the helper that changes counters and queues their save. Reporting is switched
 * separately through Statistics2.doNotReport, worked out from a stored flag and the sandbox
 * transaction state. relogin drops the instance, so the next access builds a new one that needs
 * init again.
 */
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics;

/// <summary>
/// setCustomValue sends the member name as the key, so renaming a member changes what is reported.
/// </summary>
public enum UserCustomValueKey
{
    Coins = 1,
    Crystals = 2,
}

/// <summary>
/// The one front through which the game reports what the player does. It also keeps the play counters, which go on
/// counting while reporting is switched off. The reports themselves are in the other files of this class.
/// </summary>
public sealed partial class AnalyticsManager
{
    private const string STORAGE_PLAYER_STATS_PERSISTENT = "analytics.stats.user";
    private const int ANALYTICS_VERSION = 2;
    private const int MAX_COINS_TRANSACTION = 300_000;
    private const int MAX_CRYSTALS_TRANSACTION = 50_000;
    private const long HOUR_MS = 3_600_000;

    private static AnalyticsManager? instance;

    public readonly Subject onUserInfoInitialized = new();
    public readonly KeyValueReaderBool noAnalyticsFlag = new("no-analytics");

    public static AnalyticsManager Instance => instance ??= new AnalyticsManager();

    /// <summary>The counters of the current player record; null until <see cref="init"/> has put them in place.</summary>
    public AccumulatedUserInfo? userInfo { get; private set; }

    public bool isInit { get; private set; }

    private static DeltaDnaAnalytics events => DeltaDnaAnalytics.Instance;

    public static void relogin() => instance = null;

    public async Task init()
    {
        events.init();
        await migrateLegacyCounters();
        // Follows the migration, which assigns userInfo itself; from here on the player record
        // decides it.
        Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);
        logAppLogin();
        CoinsManager.Instance.coinsQuantity.subscribe(LocalApi.ManagersContext, onCoinsUpdated);

        // Must come before the lastLevelUp step below, because count does nothing while this is
        // false.
        isInit = true;
        onUserInfoInitialized.emit();
        if (!getUserInfo().lastLevelUp.isTimeSet)
            count(counters => counters.lastLevelUp = BackendTime.Now);
        PaymentsManager.Instance.hasSandboxTransactions.subscribe(LocalApi.ManagersContext, _ => refreshNoAnalytics());
    }

    /// <summary>
    /// Falls back to the counters in the player record while userInfo is null, as it is before the
    /// first player update.
    /// </summary>
    public AccumulatedUserInfo getUserInfo() => userInfo ?? Api.player.coreData.userInfo;

    public void saveUser(PendingActionMode mode) =>
        ApiPendingActions.Instance.addAction(new UserInfoSaveAction(getUserInfo()), mode);

    public void reset()
    {
        userInfo = new AccumulatedUserInfo();
        saveUser(PendingActionMode.SaveLater);
    }

    public bool hasNoAnalyticsFlag => noAnalyticsFlag.value;

    public void setNotAnalytics(bool value)
    {
        noAnalyticsFlag.value = value;
        refreshNoAnalytics();
    }

    /// <summary>
    /// Either cause alone stops the reports, so clearing the flag does not resume them while there
    /// are sandbox transactions.
    /// </summary>
    public void refreshNoAnalytics() =>
        Statistics2.doNotReport = noAnalyticsFlag.value || PaymentsManager.Instance.hasSandboxTransactions.value;

    /// <summary>An amount that honest play cannot reach switches reporting off for good.</summary>
    public void checkMaxTransaction(PaymentCurrency currency, int amount)
    {
        // The limits themselves still pass: 300,000 coins change nothing and 300,001 set the flag.
        // Other currencies never match.
        if (
            (currency, amount)
            is
                (PaymentCurrency.Coins, > MAX_COINS_TRANSACTION)
                or
                (PaymentCurrency.Crystals, > MAX_CRYSTALS_TRANSACTION)
        )
            setNotAnalytics(true);
    }

    public void logAttributionEvent(string adjustEventId, StatisticsParameters? args = null)
    {
        Statistics2_Adjust.logDirectEvent(adjustEventId, args);
        Statistics2.logEvent(adjustEventId, args ?? new());
    }

    public void setCustomValue(UserCustomValueKey key, int value) => Statistics2.setCustomValue(key.ToString(), value);

    /// <summary>Whole days, rounded to the nearest; -1 outside 0 to 365.</summary>
    public static int timestampDiffToDays(long timePassed) =>
        roundToDays(timePassed) is >= 0 and <= 365 and var days ? days : -1;

    /// <summary>
    /// Cuts to whole hours, then rounds the days, with halves going to the even number: 36 hours is
    /// 1.5 and gives 2, and 60 hours is 2.5 and also gives 2.
    /// </summary>
    private static int roundToDays(long ms) => (int)MathF.Round((int)(ms / HOUR_MS) / 24f);

    private static string lower(Enum value) => value.ToString().ToLowerInvariant();

    private async Task migrateLegacyCounters()
    {
        // With no old counters stored there is nothing to move, which is the case on each start
        // after a completed migration.
        if (await SecuredKeyValue.readAsync<AccumulatedUserInfo>(STORAGE_PLAYER_STATS_PERSISTENT) is not { } legacy)
            return;
        userInfo = legacy;
        saveUser(PendingActionMode.SaveImmediately);
        // Deleted only after the save has been requested, so an exception before this point leaves
        // the old counters for the next start.
        SecuredKeyValue.deleteKey(STORAGE_PLAYER_STATS_PERSISTENT);
    }

    private void onPlayerUpdated(Player? player) => userInfo = player?.coreData.userInfo;

    private void onCoinsUpdated(int newCoins) => setCustomValue(UserCustomValueKey.Coins, newCoins);

    /// <summary>Changes the counters and saves them; before <see cref="init"/> it does neither.</summary>
    private void count(Action<AccumulatedUserInfo> change)
    {
        if (!isInit)
            return;
        change(getUserInfo());
        saveUser(PendingActionMode.SaveLater);
    }

    private void logAppLogin()
    {
        // The day reports depend on the clock, so with an invalid time nothing is sent, not even
        // game_open_balance.
        if (!BackendTimeManager.Instance.isTimeValid)
            return;
        Attempt.run(() =>
        {
            reportRetentionDays();
            var now = BackendTime.Now.asBackendTime;
            Statistics2.logEvent(
                "Activity Date",
                new()
                {
                    ["dayId"] = roundToDays(now),
                    ["date"] = TimeUtilsMS.getDateString(now),
                    ["analyticsVersion"] = ANALYTICS_VERSION,
                }
            );
        });
        events.logEvent("game_open_balance", null);
    }

    private void reportRetentionDays()
    {
        const string KEY = "retentionDays";
        // Full days only: 71 hours after creation is still day 2.
        var days = (int)(BackendTime.Now.timeSince(Api.player.created) / (24 * HOUR_MS));
        var stored = OstrelAnalytics.Instance.getIntDataKey(KEY);
        foreach (var milestone in (int[])[3, 7])
        {
            // Reports a milestone when it lies between the last stored day and today. A player
            // last seen on day 2 who returns on day 8 reports both d3_retained and d7_retained.
            if (stored < milestone && days >= milestone)
                logAttributionEvent($"d{milestone}_retained");
        }
        // Stored after the loop, which needs the previous value; the next start then finds these
        // milestones already passed.
        OstrelAnalytics.Instance.setDataKey(KEY, days);
    }
}
