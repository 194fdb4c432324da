/*
 * Sends game events to the DeltaDNA client and mirrors them in Statistics2. The log methods differ
 * in what they add, such as live event or item fields, and all of them end in deliver, which
 * copies the parameters before the level and balances join them. init starts the client for the
 * current player and subscribes to attributions and opened pushes, which are reported as events of
 * their own. Collecting the balances also checks them against the limits that switch reporting
 * off.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Notifications.Delivery;

namespace Brindlewick.Game.Analytics;

/// <summary>
/// Sends an event to the event-analytics service with the level and balances added, and a copy without them to
/// <see cref="Statistics2"/>.
/// </summary>
public sealed class DeltaDnaAnalytics : Manager<DeltaDnaAnalytics>
{
    // A re-login is handed the launch notification again.
    private static readonly HashSet<string> reportedPushes = [];

    public override void init()
    {
        // Failures are logged and not passed on, so AnalyticsManager.init can continue. The
        // subscriptions come after the start, so if that throws they are not made.
        try
        {
            DeltaDnaSdk.Instance.start(Api.player.analyticsId);
            AdjustSdkProvider.currentAttribution.subscribe(LocalApi.ManagersContext, logAdjustAttribution);
            PushNotifications.openedFromPush.subscribe(LocalApi.ManagersContext, logPushOpen);
        }
        catch (IOException error)
        {
            Log.Warning(error.Message);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public void logEvent(
        string name,
        StatisticsParameters? parameters,
        InGameEventInfo? currentEvent = null,
        bool skipDefaultParameters = false
    )
    {
        // Skipping leaves out the live event fields as well as the level and balances, so
        // currentEvent is ignored.
        if (skipDefaultParameters)
            deliver(name, parameters, withMainData: false);
        else
            deliver(name, appendEventInfo(parameters, currentEvent), withMainData: true);
    }

    /// <summary>
    /// Leaves the live_op fields out altogether, where logEvent without a current event sends them
    /// as empty strings.
    /// </summary>
    public void logEventNoEvent(string name, StatisticsParameters? parameters) =>
        deliver(name, parameters, withMainData: true);

    /// <summary>
    /// The item fields join the caller's parameters first; logEvent then adds the live event, level
    /// and balances as for other events.
    /// </summary>
    public void logItemEvent(
        string name,
        MergeItem item,
        StatisticsParameters? parameters,
        InGameEventInfo? currentEvent
    ) =>
        logEvent(
            name,
            (parameters ?? new()).with(
                new()
                {
                    ["item_type"] = item.groupId,
                    ["item_level"] = item.displayLevel,
                    ["item_name"] = item.displayName,
                }
            ),
            currentEvent
        );

    private static void deliver(string name, StatisticsParameters? parameters, bool withMainData)
    {
        // Taken before appendMainData runs, so the level and balances cannot show up in what
        // Statistics2 gets. Null parameters stay null.
        var copy = parameters?.clone();
        // The checks in appendMainData can set doNotReport, and they run before the Statistics2
        // call below. The event that reveals an excessive balance therefore already meets the
        // switch there.
        DeltaDnaSdk.Instance.trackEvent(name, withMainData ? appendMainData(parameters) : parameters);
        Statistics2.logEvent(name, copy);
    }

    /// <summary>
    /// Both fields are present even without a live event, as empty strings, so the event keeps the
    /// same shape.
    /// </summary>
    private static StatisticsParameters appendEventInfo(StatisticsParameters? args, InGameEventInfo? currentEvent) =>
        (args ?? new()).with(
            new() { ["live_op"] = currentEvent?.id ?? "", ["live_op_detail"] = currentEvent?.name ?? "" }
        );

    private static StatisticsParameters appendMainData(StatisticsParameters? parameters)
    {
        // Each balance is read once, so the amount checked is the amount reported.
        var coins = CoinsManager.Instance.coinsQuantity.value;
        var crystals = CrystalsManager.Instance.crystalsQuantity.value;
        // What is tested here is the whole balance, not a single payment: holding 300,001 coins is
        // enough to set the flag.
        AnalyticsManager.Instance.checkMaxTransaction(PaymentCurrency.Coins, coins);
        AnalyticsManager.Instance.checkMaxTransaction(PaymentCurrency.Crystals, crystals);
        return (parameters ?? new()).with(
            new()
            {
                ["player_level"] = LevelManager.Instance.currentLevel,
                ["balance_energy"] = EnergyManager.Instance.energyAmount.value,
                ["balance_coins"] = coins,
                ["balance_crystals"] = crystals,
            }
        );
    }

    /// <summary>
    /// Leaves out null and empty values, so a detail that is not known adds no key to the event.
    /// </summary>
    private static StatisticsParameters nonEmpty(params ReadOnlySpan<(string key, string? value)> entries)
    {
        var parameters = new StatisticsParameters();
        foreach (var (key, value) in entries)
        {
            if (!string.IsNullOrEmpty(value))
                parameters.setString(key, value);
        }
        return parameters;
    }

    private void logAdjustAttribution(AdjustAttribution? attribution)
    {
        // The subject starts out as null, which is not an attribution to report.
        if (attribution == null)
            return;
        // The network goes out under two names, acquisitionChannel and adjAttrNetwork.
        logEvent(
            "adjustAttribution",
            nonEmpty(
                ("acquisitionChannel", attribution.network),
                ("adjAttrAdgroup", attribution.adgroup),
                ("adjAttrCampaign", attribution.campaign),
                ("adjAttrCreative", attribution.creative),
                ("adjAttrNetwork", attribution.network),
                ("adjAttrTrackerName", attribution.trackerName),
                ("adjAttrTrackerToken", attribution.trackerToken)
            )
        );
        Log.Warning($"[Adjust] attribution label {attribution.clickLabel}");
    }

    private void logPushOpen(SinglePushInfo? pushInfo)
    {
        if (pushInfo == null)
            return;
        // Add returns false for an id already in the set, so a repeated push is dropped. One
        // without a systemId cannot be recognised and is reported each time. The set is static, so
        // it outlasts any single manager instance.
        if (!string.IsNullOrEmpty(pushInfo.systemId) && !reportedPushes.Add(pushInfo.systemId))
        {
            Log.Info($"[DeltaDna] Push already reported {pushInfo.systemId}");
            return;
        }
        // Serves as the id and as the first half of the name: category gift with variant b gives
        // "gift.b".
        var category = pushInfo.pushId.pushCategory;
        logEvent(
            "notification_open",
            nonEmpty(("notification_id", category), ("notification_name", $"{category}.{pushInfo.text.variantId}")),
            skipDefaultParameters: true
        );
    }
}
