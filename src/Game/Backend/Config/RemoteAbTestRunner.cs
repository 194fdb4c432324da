/*
 * Ties A/B tests to the running game: it judges newness by the current player's level, and sends
 * each new assignment first to Statistics2 and then, through reportAbTest, to DeltaDnaAnalytics.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Backend.Config;

public interface IRemoteAbTestRunner
{
    bool isNewPlayer();

    void onNewTestStart(RemoteAbTest test, string variantId);

    void onTestContinue(RemoteAbTest test, string variantId);
}

/// <summary>Says who counts as a new player, and reports every new assignment to analytics.</summary>
public sealed class RemoteAbTestRunner : IRemoteAbTestRunner
{
    /// <summary>
    /// Without a current player the level is null and the comparison false, so the player does not
    /// count as new.
    /// </summary>
    public bool isNewPlayer() => Api.Instance.currentPlayer?.experienceInfo.level < 2;

    public void onNewTestStart(RemoteAbTest test, string variantId)
    {
        Statistics2.logEvent("AB Test Start", new() { ["test"] = test.testId, ["variant"] = variantId });
        reportAbTest(test.testId, variantId);
    }

    /// <summary>
    /// Sends nothing, so a running test is not reported as a fresh start.
    /// </summary>
    public void onTestContinue(RemoteAbTest test, string variantId) { }

    public static void reportAbTest(string testId, string variantId)
    {
        // The start date is the moment of this call, so reporting a test again would give it a
        // later one.
        var cohort = new StatisticsParameters
        {
            ["ab_experiment_name"] = testId,
            ["ab_experiment_group"] = variantId,
            ["ab_start_date"] = TimeUtilsMS.getDateAndTimeString(BackendTime.Now.asBackendTime),
        };
        DeltaDnaAnalytics.Instance.logEvent("ab_cohort", cohort, skipDefaultParameters: true);
    }
}
