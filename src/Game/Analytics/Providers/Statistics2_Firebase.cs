/*
 * Turns reports into parcels for the Firebase provider. The constructor sends "init", and
 * setUserData then supplies the player id and the launch number, which is -1 in events sent before
 * it. Events go through logFirebaseCustomEvent, which normalises the name, while atLaunch and
 * atLevel prepare the common keys. Custom values travel as parcels of their own, with the key
 * normalised in the same way.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Reports to Firebase. Its common keys go into the caller's own set and win over the caller's values.</summary>
public sealed class Statistics2_Firebase : IStatisticsProvider
{
    private const string FIREBASE_PLAYER_LEVEL = "level";
    private const string FIREBASE_PLAYER_LEVEL_UP = "level_up";

    private readonly IFirebaseAnalyticsProvider provider = FirebaseAnalyticsProvider.getProvider();
    private bool isPlayerIdSet;
    private int launch = -1;

    /// <summary>
    /// The field initialiser has already obtained the provider when this runs, so "init" is the
    /// first parcel that the instance sends.
    /// </summary>
    public Statistics2_Firebase() => provider.sendParcel("init", null, null);

    /// <summary>
    /// "First Session Step" becomes "first_session_step". Only spaces are replaced; other
    /// characters, such as hyphens, stay.
    /// </summary>
    public static string makeFirebaseId(string id) => id.ToLowerInvariant().Replace(' ', '_');

    public void setUserData(Statistics2.UserData data)
    {
        // Updated on every call, whereas the player id is sent only on the first.
        launch = data.launch;
        if (isPlayerIdSet)
            return;
        isPlayerIdSet = true;
        provider.sendParcel("setUserId", new JSONObject().set("userId", data.playerId), null);
    }

    public void logLevelUp(int newLevel) =>
        logFirebaseCustomEvent(FIREBASE_PLAYER_LEVEL_UP, new() { [FIREBASE_PLAYER_LEVEL] = newLevel });

    /// <summary>
    /// The payment keys are merged last, on top of the caller's arguments and the common keys, so a
    /// "price" among the caller's arguments gives way to the price passed in.
    /// </summary>
    public void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) =>
        logFirebaseCustomEvent(
            "Inner Purchase",
            atLevel(additionalArguments, Statistics2.userLevel)
                .with(CommonParameters.payment(productId, quantity, price, currencyId, category))
        );

    public void logFlowPoint(string category, string name) =>
        logFirebaseCustomEvent("Flow Point", atLaunch().with(CommonParameters.flowPoint(category, name)));

    public void logLevelWin(int level, StatisticsParameters? additionalArguments) =>
        logFirebaseCustomEvent("Level Win", atLevel(additionalArguments, level));

    public void logLevelLose(int level, StatisticsParameters? additionalArguments) =>
        logFirebaseCustomEvent("Level Lose", atLevel(additionalArguments, level));

    public void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) =>
        logFirebaseCustomEvent(
            "First Session Step",
            atLaunch().with(CommonParameters.step(stepId, stepName, stepDurationMs))
        );

    public void logEvent(string name, StatisticsParameters? parameters) =>
        logFirebaseCustomEvent(name, atLevel(parameters, Statistics2.userLevel));

    /// <summary>
    /// The reason becomes part of the event name, so Completed gives "first_session_completed". No
    /// launch number is added.
    /// </summary>
    public void logFirstSessionFinish(FirstSessionFinishReason reason, int lastEventId, string lastEventTitle) =>
        logFirebaseCustomEvent(
            $"First Session {reason}",
            new() { ["stepId"] = lastEventId, ["stepName"] = lastEventTitle }
        );

    public void logServiceEvent(string type) =>
        logFirebaseCustomEvent("Service Event", atLaunch().with(new() { ["type"] = type }));

    public void logAhaMoment() => logFirebaseCustomEvent("Aha Moment", atLaunch());

    public void setCustomValue(string key, StatisticsParameters.Value value) =>
        provider.sendParcel(
            "setCustomValue",
            new JSONObject().set("key", makeFirebaseId(key)).set("value", value.text),
            null
        );

    private StatisticsParameters atLaunch() => new() { ["launch"] = launch };

    /// <summary>
    /// Wins and losses pass the level they were played on; payments and general events pass
    /// Statistics2.userLevel.
    /// </summary>
    private StatisticsParameters atLevel(StatisticsParameters? callers, int level) =>
        (callers ?? new()).with(new() { ["launch"] = launch, [FIREBASE_PLAYER_LEVEL] = level });

    /// <summary>
    /// Only the event name is normalised here; parameter keys go out as the callers wrote them.
    /// </summary>
    private void logFirebaseCustomEvent(string name, StatisticsParameters parameters) =>
        provider.sendParcel("logEvent", new JSONObject().set("event", makeFirebaseId(name)), parameters);
}
