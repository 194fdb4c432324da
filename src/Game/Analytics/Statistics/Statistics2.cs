/*
 * Takes reports from the game and fans them out through one static Statistics2_Redirect. Most
 * methods wrap their arguments in a callback and give it to report, which checks the off switch.
 * User data takes a path of its own: it is stored at once, but reaches the providers only after
 * init. Providers should therefore be added first and init called next, while setPlayerContext may
 * come before or after init.
 */
namespace Brindlewick.Game.Analytics.Statistics;

/// <summary>Passes every report to all registered providers, unless reporting is switched off.</summary>
public static class Statistics2
{
    public const string SUB_ACTION_KEY = "action";

    public sealed class UserData
    {
        public string playerId = "";
        public int launch = 1;
        public int level;
    }

    private static readonly Statistics2_Redirect redirect = new();
    private static bool inited;

    public static bool doNotReport { get; set; }

    /// <summary>
    /// Null until the first setPlayerContext. It is the object that the caller passed, not a copy,
    /// so logLevelUp changes that object too.
    /// </summary>
    public static UserData? userData { get; private set; }

    /// <summary>
    /// 0 stands for both level 0 and no user data yet.
    /// </summary>
    public static int userLevel => userData?.level ?? 0;

    /// <summary>
    /// A provider added after init has missed the user data sent until then, and gets none before
    /// the next setPlayerContext.
    /// </summary>
    public static void addProvider(IStatisticsProvider provider) => redirect.addProvider(provider);

    public static void init()
    {
        if (inited)
            return;
        // Set before the call below, because setPlayerContext sends only when inited is true; the
        // other way round, the stored data would not go out here.
        inited = true;
        if (userData != null)
            setPlayerContext(userData);
    }

    /// <summary>Held back until <see cref="init"/>; the off switch does not stop it.</summary>
    public static void setPlayerContext(UserData data)
    {
        userData = data;
        if (inited)
            redirect.send(provider => provider.setUserData(data));
    }

    public static void logLevelUp(int newLevel)
    {
        // Lets only a rise through: at level 4, a report of 4 or 3 is dropped, and 6 is sent and
        // stored, after which 5 is dropped. While reporting is off the level is not raised either,
        // so the same rise can still be reported later. Without user data there is nothing to
        // compare with, and the report is dropped.
        if (doNotReport || userData == null || userData.level >= newLevel)
            return;
        userData.level = newLevel;
        report(provider => provider.logLevelUp(newLevel));
    }

    public static void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) =>
        report(provider =>
            provider.logInnerMoneyPayment(productId, quantity, price, currencyId, category, additionalArguments)
        );

    public static void logFlowPoint(string category, string name) =>
        report(provider => provider.logFlowPoint(category, name));

    public static void logLevelWin(int level, StatisticsParameters? additionalArguments) =>
        report(provider => provider.logLevelWin(level, additionalArguments));

    public static void logLevelLose(int level, StatisticsParameters? additionalArguments) =>
        report(provider => provider.logLevelLose(level, additionalArguments));

    /// <summary>Providers may add keys to <paramref name="parameters"/>: clone a set that is used again.</summary>
    public static void logEvent(string name, StatisticsParameters? parameters = null) =>
        report(provider => provider.logEvent(name, parameters));

    public static void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) =>
        report(provider => provider.logFirstSessionStep(stepId, stepName, stepDurationMs));

    public static void logFirstSessionFinish(FirstSessionFinishReason reason, int lastEventId, string lastEventTitle) =>
        report(provider => provider.logFirstSessionFinish(reason, lastEventId, lastEventTitle));

    public static void logServiceEvent(string type) => report(provider => provider.logServiceEvent(type));

    public static void logAhaMoment() => report(provider => provider.logAhaMoment());

    public static void setCustomValue(string key, StatisticsParameters.Value value) =>
        report(provider => provider.setCustomValue(key, value));

    /// <summary>
    /// The switch is read at the moment of the report; what is dropped here is not kept for later.
    /// </summary>
    private static void report(Action<IStatisticsProvider> call)
    {
        if (!doNotReport)
            redirect.send(call);
    }
}
