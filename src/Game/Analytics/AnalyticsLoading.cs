/*
 * Builds the loading tasks that register analytics providers with Statistics2 and start the
 * services around it. The main task waits for consent, social loading and authorisation, adds the
 * providers, initialises Statistics2, logs the opening of the game and then finishes
 * loadingRequirement. A second task waits on that requirement before it reports the player and
 * starts AnalyticsManager and DeepLinkManager. A reload repeats the push step alone.
 */
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Platform.Links;
using Brindlewick.Game.Platform.Notifications.Delivery;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Analytics;

/// <summary>Sets analytics up during loading. The order of the steps is the order in which reports reach the services.</summary>
public static class AnalyticsLoading
{
    /// <summary>
    /// Finished by the last step of getLoadingTask and awaited by getAfterManagersLoadedTask. A
    /// step placed after the finish would no longer be covered by that wait.
    /// </summary>
    public static readonly LoadingRequirement loadingRequirement = new("Analytics");

    public static ILoadingTaskV2 getLoadingTask() =>
        LoadingTaskV2.forkTask(
            LoadingTaskV2.create(
                "AnalyticsLoading",
                [
                    LoadingTaskV2.waitFor([
                        InitialGameLoader.maxConsent,
                        SocialLoading.loadingRequirement,
                        ApiAuth.loadingRequirement,
                    ]),
                    LoadingTaskV2.create("Log", initLogStatistics),
                    LoadingTaskV2.create("Facebook", initFacebookStatistics),
                    getPushTask(),
                    LoadingTaskV2.create("DevToDev", initDevToDevStatistics),
                    LoadingTaskV2.create("Adjust", initAdjust),
                    LoadingTaskV2.create("DeltaDNA", initDeltaDna),
                    LoadingTaskV2.create("EngineAnalytics", initEngineAnalytics),
                    LoadingTaskV2.create("Firebase", initFirebaseAnalytics),
                    LoadingTaskV2.create("Statistics2", Statistics2.init),
                    LoadingTaskV2.create("initFirstSession", FirstSession.init),
                    LoadingTaskV2.create("logOpenGame", logOpenGame),
                    LoadingTaskV2.finish(loadingRequirement),
                ]
            )
        );

    /// <summary>
    /// The player context is set first, so it is in place before AnalyticsManager and
    /// DeepLinkManager start.
    /// </summary>
    public static ILoadingTaskV2 getAfterManagersLoadedTask() =>
        LoadingTaskV2.create(
            "AfterManagersLoaded",
            [
                LoadingTaskV2.waitFor(loadingRequirement),
                LoadingTaskV2.create("reportCurrentPlayerInfo", reportCurrentPlayerInfo),
                LoadingTaskV2.create("AnalyticsManager", () => AnalyticsManager.Instance.init()),
                LoadingTaskV2.create("DeepLinkManager", () => DeepLinkManager.Instance.init()),
            ]
        );

    /// <summary>
    /// Running the whole of getLoadingTask again would call Statistics2.addProvider a second time
    /// for the same services, so a reload takes the push step by itself.
    /// </summary>
    public static ILoadingTaskV2 getReloadingTask() => LoadingTaskV2.create("AnalyticsLoading.reload", [getPushTask()]);

    private static ILoadingTaskV2 getPushTask() => LoadingTaskV2.create("DevToDevPush", initDevToDevPushNotifications);

    private static void initLogStatistics()
    {
        if (!UBuild.isDebugBuild)
            return;
        Statistics2.addProvider(new Statistics2_Log());
        Log.Info($"[Statistics2] Game Version: {GameConfig.GameVersion}");
    }

    private static void initFacebookStatistics()
    {
        if (GameFeatures.facebookSdk)
            Statistics2.addProvider(new Statistics2_Facebook());
    }

    private static Task initDevToDevPushNotifications() =>
        PushNotifications.initWithOffline(
            new PushNotificationsProviderDevToDev(useNoDevToDevMode: false),
            OfflinePushNotifications.createDefaultProvider()
        );

    /// <summary>
    /// A null country list means no restriction. With a list, the player's country must be known
    /// and on it: for a list of "AA" and "BB", code "AA" gives true, while "CC" or a null code
    /// gives false.
    /// </summary>
    private static bool isDevToDevSupported() =>
        GameConfig.devToDevCountries is not { } countries
        || (ApiV2.Instance.countryCode is { } country && countries.Contains(country));

    private static void initDevToDevStatistics()
    {
        if (isDevToDevSupported())
            Statistics2.addProvider(new Statistics2_DevToDev(GameConfig.devToDevConfig));
    }

    private static void initAdjust()
    {
        // A null config skips the activity monitor as well as the provider.
        if (GameConfig.adjustConfig is not { } config)
            return;
        Statistics2.addProvider(new Statistics2_Adjust(config));
        AdjustActivityMonitor.Instance.init();
    }

    private static void initDeltaDna() => DeltaDnaSdk.Instance.init(GameConfig.deltaDnaConfig);

    private static void initEngineAnalytics() => Statistics2.addProvider(new Statistics2_EngineAnalytics());

    private static void initFirebaseAnalytics() => Statistics2.addProvider(new Statistics2_Firebase());

    /// <summary>
    /// Has to stay behind the FirstSession.init step in getLoadingTask, as it logs through
    /// FirstSession.
    /// </summary>
    private static void logOpenGame() => FirstSession.logFirstSessionStep(FirstSessionEvent.OpenGame);

    /// <summary>
    /// Reads the level from LevelManager, which is why it belongs to the task that runs after the
    /// managers are loaded.
    /// </summary>
    private static void reportCurrentPlayerInfo() =>
        Statistics2.setPlayerContext(
            new Statistics2.UserData
            {
                playerId = Api.player.analyticsId,
                level = LevelManager.Instance.currentLevel,
                launch = Api.player.launch,
            }
        );
}
