/*
 * Gives the reports of IStatisticsProvider empty virtual bodies, so a subclass writes only those
 * it forwards and the rest end here without effect. A method added to the interface without a body
 * needs an empty one here too; after that the subclasses still compile, and drop the new report
 * silently.
 */
namespace Brindlewick.Game.Analytics.Statistics;

/// <summary>Drops every report. A provider overrides the reports that its service takes.</summary>
public class EmptyStatisticsProvider : IStatisticsProvider
{
    public virtual void setUserData(Statistics2.UserData data) { }

    public virtual void logLevelUp(int newLevel) { }

    public virtual void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) { }

    public virtual void logFlowPoint(string category, string name) { }

    public virtual void logLevelWin(int level, StatisticsParameters? additionalArguments) { }

    public virtual void logLevelLose(int level, StatisticsParameters? additionalArguments) { }

    public virtual void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) { }

    /// <summary>
    /// A subclass method that repeats this signature without override only hides it, and a call
    /// through the interface still lands in this empty body.
    /// </summary>
    public virtual void logEvent(string name, StatisticsParameters? parameters) { }

    public virtual void logFirstSessionFinish(
        FirstSessionFinishReason reason,
        int lastEventId,
        string lastEventTitle
    ) { }

    public virtual void logServiceEvent(string type) { }

    public virtual void logAhaMoment() { }

    public virtual void setCustomValue(string key, StatisticsParameters.Value value) { }
}
