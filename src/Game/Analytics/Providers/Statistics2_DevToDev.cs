/*
 * Translates reports into DevToDev messages. The constructor asks isAllowedBySampling once and
 * picks the real provider or DevToDevEmptyProvider, so the reporting methods need no check of
 * their own. setUserData has to come first: it fills in the launch number that events carry, tells
 * the service who the player is and then initialises it. Custom events go through
 * logDevToDevCustomEvent, funnel steps through logTutorialStep.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Reports to DevToDev, for the share of devices that the sampling lets in.</summary>
public sealed class Statistics2_DevToDev : IStatisticsProvider
{
    private const string KEY_LAST_ID = "devtodevId";
    private const string KEY_SEGMENT = "Statistics2.DevToDev.segment";
    /// <summary>
    /// These states share the step field with the real step ids, which start at 1, so values of
    /// zero and below cannot clash with them.
    /// </summary>
    private const int DevToDevTutorialState_Start = -1;
    private const int DevToDevTutorialState_Finish = -2;
    private const int DevToDevTutorialState_Skipped = 0;
    private const string EVENT_ID_AHA_MOMENT = "Aha Moment";
    private const string EVENT_ID_INNER_PURCHASE = "Inner Purchase";
    private const string EVENT_ID_LEVEL_WIN = "Level Win";

    public sealed class Config
    {
        public string appId = "";
        public string appSecret = "";

        /// <summary>The share of devices that report, 0 to 1.</summary>
        public float sampling = 1;
    }

    private readonly Config config;
    private readonly IDevToDevProvider provider;
    private readonly bool isDevToDevEnabled;
    /// <summary>
    /// The player id sent last, kept across runs so that setUserData can notice a changed one.
    /// </summary>
    private string lastUserId = Prefs.GetString(KEY_LAST_ID, "");
    /// <summary>
    /// Stays -1 until setUserData runs, and for good on devices that the sampling leaves out.
    /// </summary>
    private int launch = -1;
    private bool isInitMade;

    public Statistics2_DevToDev(Config config)
    {
        this.config = config;
        isDevToDevEnabled = isAllowedBySampling(config.sampling);
        provider = isDevToDevEnabled ? DevToDevProvider.Instance : new DevToDevEmptyProvider();
    }

    public static bool isAllowedBySampling(float sampling)
    {
        // A full share needs no segment, so none is drawn or stored.
        if (sampling >= 1)
            return true;
        var segment = KeyValue.readInt(KEY_SEGMENT, 0);
        // Zero means that no segment is stored yet. A stored one is reused, so the device keeps
        // its place between runs, and raising the share keeps the devices that were already let
        // in.
        if (segment == 0)
        {
            segment = Rng.Range(0, 100);
            KeyValue.writeInt(KEY_SEGMENT, segment);
        }
        var threshold = sampling * 100;
        // With a sampling of 0.25 the threshold is 25, so segment 25 is let in and segment 26 is
        // not.
        var allowed = threshold >= segment;
        Log.Info($"[DevToDev] Sampling. Allowed={allowed} Segment={segment} Threshold={threshold}");
        return allowed;
    }

    public void setUserData(Statistics2.UserData data)
    {
        if (!isDevToDevEnabled)
            return;
        launch = data.launch;
        var arguments = new JSONObject().set("userId", data.playerId);
        // A different stored id means that the player has changed: the message then names the old
        // id as userId and the new one as newUserId. With no stored id, or the same one, it
        // carries only the current id.
        if (lastUserId != "" && lastUserId != data.playerId)
        {
            arguments = new JSONObject().set("userId", lastUserId).set("newUserId", data.playerId);
            Log.Info($"[DevToDev] Replace UserID={lastUserId} to {data.playerId}");
        }
        arguments.set("level", data.level);
        provider.sendMessage(DevToDevMessage.InitialUserData, arguments, null);

        if (lastUserId != data.playerId)
            Prefs.SetString(KEY_LAST_ID, data.playerId);
        lastUserId = data.playerId;
        // Comes last, so the provider receives InitialUserData before Initialize; isInitMade
        // limits Initialize to the first call.
        performInit();
    }

    public void logLevelUp(int newLevel) =>
        provider.sendMessage(DevToDevMessage.LevelUp, new JSONObject().set("level", newLevel), null);

    /// <summary>
    /// The price details go out twice, as message fields and as event parameters. The parameters
    /// start from a new set, with additionalArguments merged in last.
    /// </summary>
    public void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) =>
        provider.sendMessage(
            DevToDevMessage.InAppPurchase,
            new JSONObject()
                .set("id", productId)
                .set("type", category)
                .set("amount", quantity)
                .set("price", price)
                .set("currency", currencyId)
                .set("event", EVENT_ID_INNER_PURCHASE),
            atLevel(Statistics2.userLevel)
                .with(CommonParameters.payment(productId, quantity, price, currencyId, category))
                .with(additionalArguments)
        );

    public void logFlowPoint(string category, string name) =>
        logDevToDevCustomEvent("Flow Point", atLaunch().with(CommonParameters.flowPoint(category, name)));

    public void logLevelWin(int level, StatisticsParameters? additionalArguments) =>
        logDevToDevCustomEvent(EVENT_ID_LEVEL_WIN, atLevel(level).with(additionalArguments));

    public void logLevelLose(int level, StatisticsParameters? additionalArguments) =>
        logDevToDevCustomEvent("Level Lose", atLevel(level).with(additionalArguments));

    public void logFirstSessionStep(int stepId, string stepName, long stepDurationMs)
    {
        // The first funnel step also opens the tutorial, so step 1 sends -1 and then 1.
        if (stepId == 1)
            logTutorialStep(DevToDevTutorialState_Start);
        logTutorialStep(
            stepId,
            new JSONObject().set("event", "First Session Step"),
            atLaunch().with(CommonParameters.step(stepId, stepName, stepDurationMs))
        );
    }

    public void logEvent(string name, StatisticsParameters? parameters) =>
        logDevToDevCustomEvent(name, atLevel(Statistics2.userLevel).with(parameters));

    /// <summary>
    /// Only Completed sends -2; any other reason sends 0. The last step's id and title are not
    /// used.
    /// </summary>
    public void logFirstSessionFinish(FirstSessionFinishReason reason, int lastEventId, string lastEventTitle) =>
        logTutorialStep(
            reason == FirstSessionFinishReason.Completed ? DevToDevTutorialState_Finish : DevToDevTutorialState_Skipped
        );

    public void logServiceEvent(string type) =>
        logDevToDevCustomEvent("Service Event", atLaunch().with(new() { ["type"] = type }));

    public void logAhaMoment() => logDevToDevCustomEvent(EVENT_ID_AHA_MOMENT, atLaunch());

    public void setCustomValue(string key, StatisticsParameters.Value value) =>
        provider.sendMessage(DevToDevMessage.SetUserData, new StatisticsParameters.Pair(key, value).toJSON(), null);

    private void performInit()
    {
        if (isInitMade)
            return;
        isInitMade = true;
        provider.sendMessage(
            DevToDevMessage.Initialize,
            new JSONObject().set("appId", config.appId).set("appSecret", config.appSecret),
            null
        );
    }

    private StatisticsParameters atLaunch() => new() { ["launch"] = launch };

    private StatisticsParameters atLevel(int level) => new() { ["launch"] = launch, ["level"] = level };

    private void logDevToDevCustomEvent(string name, StatisticsParameters args) =>
        provider.sendMessage(DevToDevMessage.CustomEvent, new JSONObject().set("event", name), args);

    /// <summary>
    /// Writes the step into the object it is given, so callers have to pass one that they do not
    /// reuse.
    /// </summary>
    private void logTutorialStep(int stepId, JSONObject? parameters = null, StatisticsParameters? args = null)
    {
        parameters ??= new JSONObject();
        parameters.set("step", stepId);
        provider.sendMessage(DevToDevMessage.Tutorial, parameters, args);
    }
}
