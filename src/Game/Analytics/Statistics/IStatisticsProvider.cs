/*
 * Defines the reports that Statistics2 hands to the registered providers, one method for each
 * kind, together with the reason that closes a first session. Statistics2 does the filtering
 * before it calls, so an implementation only translates.
 */
namespace Brindlewick.Game.Analytics.Statistics;

public enum FirstSessionFinishReason
{
    Completed,
    Skipped,
}

/// <summary>Turns the reports of <see cref="Statistics2"/> into the calls of one analytics service.</summary>
public interface IStatisticsProvider
{
    /// <summary>
    /// May arrive while reporting is switched off, and other reports may arrive before it, since
    /// only this call waits for Statistics2.init.
    /// </summary>
    void setUserData(Statistics2.UserData data);
    /// <summary>
    /// Statistics2 calls this only when the level rises above the one in its user data.
    /// </summary>
    void logLevelUp(int newLevel);
    void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    );
    void logFlowPoint(string category, string name);
    void logLevelWin(int level, StatisticsParameters? additionalArguments);
    void logLevelLose(int level, StatisticsParameters? additionalArguments);
    void logFirstSessionStep(int stepId, string stepName, long stepDurationMs);
    void logEvent(string name, StatisticsParameters? parameters);
    void logFirstSessionFinish(FirstSessionFinishReason reason, int lastEventId, string lastEventTitle);
    void logServiceEvent(string type);
    void logAhaMoment();
    void setCustomValue(string key, StatisticsParameters.Value value);
}
