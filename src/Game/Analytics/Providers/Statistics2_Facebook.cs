/*
 * Converts reports into Facebook app events. onSdkReady opens the gate for all instances through
 * two static flags, and setUserData supplies the launch and level that sendEvent adds to outgoing
 * events. Reports built as StatisticsParameters go through logFacebookEvent, which copies them
 * into a plain dictionary, while first-session steps go to sendEvent directly. Either way,
 * canSendEvents decides whether the event goes out.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Reports Facebook app events. Until the SDK is ready they are dropped, not queued.</summary>
public sealed class Statistics2_Facebook : IStatisticsProvider
{
    private static bool sdkReady;
    private static bool canUseSdk;

    private int launch = -1;
    private int currentLevel = -1;

    public static void onSdkReady()
    {
        sdkReady = true;
        try
        {
            // False when the service is missing or not initialised; an exception leaves the flag
            // as it was. The SDK then counts as ready but unusable, and events are dropped without
            // the warning in canSendEvents.
            canUseSdk = PlatformServices.facebookEvents?.isInitialized ?? false;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    public void setUserData(Statistics2.UserData data)
    {
        // Launch and level are stored before the activation event, because sendEvent reads both.
        launch = data.launch;
        currentLevel = data.level;
        logFacebookEvent("fb_mobile_activate_app", null);
    }

    public void logLevelUp(int newLevel)
    {
        // A lower level does not replace a higher one: after level 12, a report of level 10 leaves
        // 12 here, while the event still carries "10" as fb_level.
        currentLevel = Math.Max(currentLevel, newLevel);
        logFacebookEvent(
            "fb_mobile_level_achieved",
            new() { ["fb_level"] = newLevel.ToString(CultureInfo.InvariantCulture) }
        );
    }

    public void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    )
    {
        var parameters = new StatisticsParameters
        {
            ["fb_content_id"] = productId,
            ["fb_content_type"] = currencyId,
            ["price"] = price,
            ["quantity"] = quantity,
            ["category"] = category,
        }.with(additionalArguments);
        // One purchase gives two events. Both can use the same set, because logFacebookEvent
        // copies it for each.
        logFacebookEvent("Inner Purchase", parameters, valueToSum: price);
        logFacebookEvent("fb_mobile_spent_credits", parameters, valueToSum: price);
    }

    public void logFlowPoint(string category, string name) =>
        logFacebookEvent("Flow Point", CommonParameters.flowPoint(category, name, idKey: "fb_content_id"));

    public void logLevelWin(int level, StatisticsParameters? additionalArguments) =>
        logFacebookEvent("Level Win", atLevel(level).with(additionalArguments));

    public void logLevelLose(int level, StatisticsParameters? additionalArguments) =>
        logFacebookEvent("Level Lose", atLevel(level).with(additionalArguments));

    /// <summary>
    /// Skips StatisticsParameters, so the duration stays a long instead of being cast to int.
    /// </summary>
    public void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) =>
        sendEvent(
            "First Session Step",
            null,
            new()
            {
                ["stepId"] = stepId,
                ["stepName"] = stepName,
                ["stepDuration"] = stepDurationMs,
            }
        );

    public void logEvent(string name, StatisticsParameters? parameters) => logFacebookEvent(name, parameters);

    public void logFirstSessionFinish(FirstSessionFinishReason reason, int lastEventId, string lastEventTitle) =>
        logFacebookEvent($"First Session {reason}", new() { ["stepId"] = lastEventId, ["stepName"] = lastEventTitle });

    public void logServiceEvent(string type) => logFacebookEvent("Service Event", new() { ["type"] = type });

    public void logAhaMoment()
    {
        logFacebookEvent("Aha Moment", null);
        logFacebookEvent(
            "fb_mobile_tutorial_completion",
            new() { ["fb_content_id"] = "aha-moment", ["fb_success"] = 1 }
        );
    }

    public void setCustomValue(string key, StatisticsParameters.Value value) { }

    /// <summary>
    /// Both keys are set, so that sendEvent does not fill either of them with the player's current
    /// level.
    /// </summary>
    private static StatisticsParameters atLevel(int level) => new() { ["level"] = level, ["fb_level"] = level };

    private static bool canSendEvents()
    {
        if (!sdkReady)
            Log.Warning("Trying to send FB events while SDK is not ready");
        return sdkReady && canUseSdk;
    }

    private void logFacebookEvent(string name, StatisticsParameters? parameters, float? valueToSum = null)
    {
        var values = new Dictionary<string, object?>();
        // Integer values keep their type; any other value is sent as its text.
        foreach (var (key, value) in parameters?.values ?? [])
            values[key] = value.type == StatisticsParameters.Type.Integer ? value.intValue : value.stringValue;
        sendEvent(name, valueToSum, values);
    }

    private void sendEvent(string name, float? valueToSum, Dictionary<string, object?> parameters)
    {
        if (!canSendEvents())
            return;
        // TryAdd keeps what the report has set: a win on level 5 still says 5 when currentLevel is
        // 6.
        parameters.TryAdd("launch", launch);
        parameters.TryAdd("level", currentLevel);
        parameters.TryAdd("fb_level", currentLevel);
        Attempt.run(() => PlatformServices.facebookEvents?.logAppEvent(name, valueToSum, parameters));
    }
}
