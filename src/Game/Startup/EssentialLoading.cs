using Brindlewick.Game.Analytics;
using Brindlewick.Game.Platform.Bridge;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Startup;

/// <summary>The first steps of a launch: what may run without the player's consent, and what waits for it.</summary>
public static class EssentialLoading
{
    public static ILoadingTaskV2 getPreConsentLoadingTasks() =>
        new LoadingTaskListV2("PreConsentLoadingTasks")
        {
            new LoadingTaskListV2("PreConsentLoading.firstSteps")
            {
                create("initAnrDebugger", () => AnrCheck.setMessage("EssLoad.st")),
                create("configureRandom", configureRandom),
                create("initKeyValue", () => KeyValue.setPrefix(GameConfig.GameId)),
                VexilSdk.getLoadingTaskV2(),
            },
            makeParallel(
                new LoadingTaskListV2("PreConsentLoading.userIdTasks")
                {
                    create("initSecuredKeyValue", () => SecuredKeyValue.init(ApiUserId.getUserDeviceId())),
                    create("initSound", () => SoundManager.Instance.onLaunch()),
                    create("ApiPendingActions.init", () => ApiPendingActions.Instance.init()),
                    create("SessionManager.init", SessionManager.init),
                }
            ),
            makeParallel(create("PreConsentLoading.resourcesTasks", [TranslationLoading.getLoadingTask()])),
        };

    public static ILoadingTaskV2 getPostConsentLoadingTasks() =>
        new LoadingTaskListV2("PostConsentLoading")
        {
            SocialLoading.getLoadingTask(),
            AnalyticsLoading.getLoadingTask(),
            create("onEssentialsLoaded", () => AnrCheck.setMessage("EssLoad.fn")),
        };

    // A draw from the host's source is mixed in, so that its seed still counts on a clock that it has fixed.
    private static void configureRandom() =>
        Rng.Source = new Random(unchecked((int)Clock.LocalNow.Ticks) ^ Rng.Range(0, int.MaxValue));
}
