using Brindlewick.Game.Analytics;
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.UI.Consent;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Startup;

/// <summary>The loading tree of a launch, from the first frame to the first scene.</summary>
public static class InitialGameLoader
{
    /// <summary>Done once the player's consent is stored.</summary>
    public static readonly LoadingRequirement maxConsent = new("MaxConsent");

    /// <summary>What has to be there before a pop-up or a manager can be made.</summary>
    public static IEnumerable<LoadingRequirement> heavyTasks =>
        [Translation.loadingRequirement, ResourcesLoading.loadingRequirement];

    /// <summary>The barriers that only a launch finishes; a reload marks them done before it begins.</summary>
    public static IEnumerable<LoadingRequirement> oneTimeTasks =>
        [.. heavyTasks, maxConsent, AnalyticsLoading.loadingRequirement];

    public static void startInitialLoading() =>
        LoadingScene.executeLoadingTaskInteractive(
            "InitialGameLoader::startInitialLoading",
            LoadingScene.Style.Loading,
            getInitialGameLoadingTask()
        );

    private static ILoadingTaskV2 getInitialGameLoadingTask() =>
        new LoadingTaskListV2("InitialGameLoader")
        {
            { createSkipFrame(), 1 },
            { createDelayed(createFirstLoadingTasks), 99 },
        };

    private static ILoadingTaskV2 createFirstLoadingTasks()
    {
        RewardedAds.setConfig(GameConfig.RewardedAdsId);
        RewardedAds.isRewardedVideoEnabled = true;
        return new LoadingTaskListV2("InitialGameLoader.FirstLoadingTasks")
        {
            { EssentialLoading.getPreConsentLoadingTasks(), 9 },
            { forkTask(getConsentTask()), 5 },
            { forkTask(ResourcesLoading.getResourcesLoadingTask()), 25 },
            { EssentialLoading.getPostConsentLoadingTasks(), 5 },
            { waitFor(SocialLoading.loadingRequirement), 1 },
            { createDelayed(createFinalLoadingTasks), 60 },
        };
    }

    private static ILoadingTaskV2 getConsentTask() =>
        new LoadingTaskListV2("InitialGameLoader.getConsent")
        {
            { RewardedAds.getInitAndWaitLoadingTask().toV2("RewardedAds.init"), 90 },
            { createDelayed(checkConsentLater), 1 },
            { finish(maxConsent), 1 },
        };

    private static ILoadingTaskV2 checkConsentLater() =>
        EnsureTermsOfServiceRoute.hasConsent()
            ? empty()
            : create(
                "InitialGameLoader.checkConsent",
                [waitFor(heavyTasks), EnsureTermsOfServiceRoute.showConsentLoadingTask()]
            );

    private static ILoadingTaskV2 createFinalLoadingTasks() =>
        new LoadingTaskListV2("InitialGameLoader.FinalLoadingTasks")
        {
            // The built-in server starts while the game does, and the login is the first thing to need it.
            { create("ServerStarted", () => GameConfigBackend.serverStarted), 1 },
            {
                ApiAuth.getAuthenticateUsingDataTask(
                    LoadGame.getOpenFirstSceneTask(),
                    () => Log.Info("[InitialGameLoader] initial game loading finished")
                ),
                59
            },
        };
}
