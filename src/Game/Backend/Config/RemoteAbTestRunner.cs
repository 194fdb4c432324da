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
    public bool isNewPlayer() => Api.Instance.currentPlayer?.experienceInfo.level < 2;

    public void onNewTestStart(RemoteAbTest test, string variantId)
    {
        // UNBUILT: analytics event "AB Test Start"
        reportAbTest(test.testId, variantId);
    }

    public void onTestContinue(RemoteAbTest test, string variantId) { }

    public static void reportAbTest(string testId, string variantId)
    {
        // UNBUILT: analytics event "ab_cohort"
    }
}
