/*
 * Builds the steps that run ahead of a scene: mark it in AnrCheck, preload adverts, then force a
 * save of the pending actions. A second, shorter list runs after the first loading and sets a
 * static flag as its last step. That flag and the scene counter are static, so they outlast a
 * reload of the game.
 */
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.Bridge;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Startup;

/// <summary>The steps that come before every scene, and once after the first.</summary>
public static class EverySceneLoading
{
    private static bool isFirstLoadingFinished;
    private static int lastSceneId;

    /// <summary>A breadcrumb for this opening of the scene; each call counts one up.</summary>
    public static string getSceneId(string sceneName) => $"ScL.{AnrCheck.shortenName(sceneName)}{++lastSceneId}";

    /// <summary>
    /// Reuses the scene's number without counting up: after ScL.Map3, a pop-up Shop gives P.Shop3
    /// if neither name is shortened.
    /// </summary>
    public static string getPopUpId(string popUpName) => $"P.{AnrCheck.shortenName(popUpName)}{lastSceneId}";

    public static ILoadingTaskV2 getEverySceneLoadingTask(string sceneName) =>
        create(
            "EverySceneLoading",
            [
                getMarkSceneLoadTask(sceneName),
                .. preloadAdverts(),
                ApiPendingActions.Instance.createForceSaveLoadingTask(),
            ]
        );

    /// <summary>
    /// The flag is read when the task is built, not when it runs.
    /// </summary>
    public static ILoadingTaskV2 getOnFirstLoadingFinishedTask() =>
        isFirstLoadingFinished
            ? empty()
            : create(
                "OnFirstLoadingFinished",
                [.. preloadAdverts(), create("markFirstLoadingFinished", markFirstLoadingFinished)]
            );

    private static ILoadingTaskV2 getMarkSceneLoadTask(string sceneName)
    {
        // Taken here, outside the lambda, so the number counts up when the task is built and stays
        // the same when it runs.
        string sceneId = getSceneId(sceneName);
        return create("AnrCheck", () => AnrCheck.setMessage(sceneId));
    }

    private static ILoadingTaskV2[] preloadAdverts() =>
        [
            RewardedVideoManager<VideoAdAnalyticsExtra>.preloadVideoTaskV2(manualInit: true),
            InterstitialVideoManager<VideoAdAnalyticsExtra>.preloadVideoTask(manualInit: true),
        ];

    private static void markFirstLoadingFinished()
    {
        isFirstLoadingFinished = true;
        AnrCheck.setMessage("FirstLd.fn");
    }
}
