/*
 * Builds the task tree that initialises the game's managers; the init calls written here run only
 * when a runner walks it. The tree goes from the price list through the framework's analytics and
 * rewarded video, the long sequential list of managers, the interstitials and the push
 * notifications, and ends by setting a static flag and marking the game as ready. That flag, read
 * while a later tree is built, leaves out the two once-only entries. The runner logs a step that
 * throws and goes on, so reaching a step does not prove that the earlier ones succeeded.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Bonuses.Comeback;
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Locks;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Events.Album;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.EnergySale;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.MatchMaking;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Platform.HelpDesk;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Store.DailyDeals;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Pets;
using static Brindlewick.Game.Startup.LoadingTasks.LoadingTaskV2;

namespace Brindlewick.Game.Startup;

/// <summary>The one place where managers are initialised, on the first load and after every re-login.</summary>
public static class ManagerLoading
{
    /// <summary>
    /// Once true it is never set back, so the once-only entries stay out for the rest of the
    /// process.
    /// </summary>
    private static bool wasManagersLoaded;

    /// <summary>
    /// Call this anew for each load and don't keep the result: the once-only choice is fixed while
    /// the list is built, and delayed nodes keep the child they created.
    /// </summary>
    public static ILoadingTaskV2 getLoadingTask()
    {
        // Each entry below has weight 1, however much it contains. The first load has six entries
        // of 1/6 each; later loads have four of 1/4 each.
        var list = new LoadingTaskListV2("ManagerLoading");
        addOnlyOnce("ManagerLoading.onlyOnceEarly", create("PriceListManager", () => PricelistManager.Instance.init()));
        // Its rewarded video config is made right here, while the list is built, so it can't
        // depend on anything the steps set up.
        list.Add(getOstrelEarlyLoading());
        // This list soon waits for AnalyticsLoading.loadingRequirement, so something in the same
        // run must mark that barrier as done, or the walk stays there. Running this tree through
        // toV1 gives it a runner of its own, which does not see barriers finished in the outer
        // run.
        list.Add(getEachTimeManagerInit());
        // Delayed so that the interstitial config is read after the managers' steps and not while
        // the list is built. The list around it gives the trace a fixed name.
        list.Add(create("ManagerLoading.ostrelLateLoading", [createDelayed(getInterstitialLoading)]));
        // The argument is evaluated before the check, so getLoadingTask is called on later loads
        // too and only its result is dropped.
        addOnlyOnce("ManagerLoading.onlyOnceLate", PushNotificationLoading.getLoadingTask());
        // Must stay last, as it declares the game ready. It also runs after failed steps, but a
        // cancelled run skips it if not yet reached; if that was the first load, the next one
        // still has the once-only entries.
        list.Add(create("markManagersAsLoaded", markManagersAsLoaded));
        return list;

        void addOnlyOnce(string taskId, ILoadingTaskV2 task)
        {
            // Checked while the list is built, not when the step runs, so a second list built
            // before the first load has ended holds these entries as well.
            if (!wasManagersLoaded)
                list.Add(create(taskId, [task]));
        }
    }

    // The order matters: the record first, A/B variants before anyone reads a setting, balances and the level before
    // their subscribers, the board before the tasks, the tasks before pets and events, and analytics last.
    // Each step fetches its manager only when it runs, since a manager's constructor may read the new record.
    private static ILoadingTaskV2 getEachTimeManagerInit() =>
        new LoadingTaskListV2("ManagerLoading.EachTimeManagerInit")
        {
            forkTask(ZendeskHelp.getLoadingTask(GameConfig.Zendesk)),
            waitFor(AnalyticsLoading.loadingRequirement),
            create("LocalApi", () => LocalApi.Instance.init()),
            create("AbTests", () => RemoteConfigManager.Instance.initAbTests(new RemoteAbTestRunner())),
            create("BalanceManager", () => BalancesManager.Instance.init()),
            create("EnergyManager", () => EnergyManager.Instance.init()),
            create("ExperienceManager", () => ExperienceManager.Instance.init()),
            create("ExperienceLockManager", () => ExperienceLockManager.Instance.init()),
            create("CrystalsManager", () => CrystalsManager.Instance.init()),
            create("CoinsManager", () => CoinsManager.Instance.init()),
            create("Discoveries", () => DiscoveriesManager.Instance.init()),
            create("MergeTablesManager", () => MergeTablesManager.Instance.init()),
            create("BoosterManager", () => BoosterManager.Instance.init()),
            create("TutorialManager", () => TutorialManager.Instance.init()),
            create("SuperFriendManager", () => SuperFriendManager.Instance.init()),
            create("RequestsManager", () => RequestsManager.Instance.init()),
            create("DailyBonusManager", () => DailyBonusManager.Instance.init()),
            create("TaskItemsForDailyTask", () => TaskItemsForDailyTask.Instance.init()),
            create("TaskItemsForTournamentTask", () => TaskItemsForTournamentTask.Instance.init()),
            create("TaskManager", () => TaskManager.Instance.init()),
            // The tasks tell which of the map's pictures are shown, and reading them need not wait for the rest.
            create("MapPicturesAhead", MapPicturesAhead.start),
            create("AnimalModificationManager", () => AnimalModificationManager.Instance.init()),
            create("SaleManager", initSales),
            create("PiggyBank", () => PiggyEventManager.Instance.init()),
            create("FriendsManager", () => FriendsManager.Instance.init()),
            create("TournamentMatchMakingManager", () => TournamentMatchMakingManager.Instance.init()),
            create("ChampionsMatchMakingManager", () => ChampionsMatchMakingManager.Instance.init()),
            getMatchMakingRequestsLoading(),
            create("TravelWorldEventManager", () => TravelWorldEventManager.Instance.init()),
            create("MergeEventsManager", () => MergeEventsManager.Instance.init()),
            create("ApiLevel", () => ApiLevel.Instance.init()),
            create("MergeDemand", () => MergeDemandManager.Instance.init()),
            create("DailyDealsManager", () => DailyDealsManager.Instance.init()),
            create("ProgressiveButtonManager", () => ProgressivePricesManager.Instance.init()),
            create("MonetizationManager", () => MonetizationManager.Instance.init()),
            create("BattlePassManager", () => BattlePassManager.Instance.init()),
            create("FlipCardEventManager", () => FlipCardEventManager.Instance.init()),
            create("FinalActionManager", () => FinalActionManager.Instance.init()),
            create("ProgressiveVideoManager", () => ProgressiveVideoManager.Instance.init()),
            create("CollectionPopUpManager", () => CollectionPopUpManager.Instance.init()),
            create("TrainShipmentsManager", () => TrainShipmentsManager.Instance.init()),
            create("EnergyShopEventManager", () => EnergyShopEventManager.Instance.init()),
            create("DailyRewardedVideoManager", () => DailyRewardedVideoManager.Instance.init()),
            create("FlyingBonusManager", () => FlyingBonusManager.Instance.init()),
            create("EnergySaleEventManager", () => EnergySaleEventManager.Instance.init()),
            create("CrossPromoManager", () => CrossPromoManager.Instance.init()),
            create("TileTrialsEventManager", () => TileTrialsEventManager.Instance.init()),
            create("GiftRushEventManager", () => GiftRushEventManager.Instance.init()),
            // The step keeps the name that traces have always shown, whose first letter is a Cyrillic Es.
            create("\u0421ustomBundleManager", () => CustomBundleManager.Instance.init()),
            create("VipManager", () => VipManager.Instance.init()),
            create("ReturningPlayerManager", () => ReturningPlayerManager.Instance.init()),
            create("LimitedTimeLocationManager", () => LimitedTimeLocationManager.Instance.init()),
            create("TaskItemsForChampionsTask", () => TaskItemsForChampionsTask.Instance.init()),
            AnalyticsLoading.getAfterManagersLoadedTask(),
        };

    // The store rows of the payments come before the offers that sell them. They have no step of their own, so that the
    // trace keeps its long-standing list of steps.
    private static void initSales()
    {
        // Both calls share one step, so if this one throws, SaleManager.init is not reached.
        PaymentsManager.Instance.init();
        SaleManager.Instance.init();
    }

    /// <summary>
    /// The barriers are marked only after both tournament managers have had their turn, because
    /// tasks waiting for them may go on at once. They are marked even if an init threw, since the
    /// runner goes on to the next step.
    /// </summary>
    private static ILoadingTaskV2 getMatchMakingRequestsLoading() =>
        new LoadingTaskListV2("MatchMakingRequestsLoading")
        {
            create("WeekendTournamentManager", () => WeekendTournamentManager.Instance.init()),
            create("ChampionsTournamentManager", () => ChampionsTournamentManager.Instance.init()),
            finish(TournamentMatchMakingManager.loadingRequirement),
            finish(ChampionsMatchMakingManager.loadingRequirement),
        };

    /// <summary>
    /// The list is sequential, so the step for the framework's analytics ends before the one for
    /// rewarded video begins.
    /// </summary>
    private static ILoadingTaskV2 getOstrelEarlyLoading() =>
        new LoadingTaskListV2("ManagerLoading.ostrelEarlyLoading")
        {
            OstrelLoading.getLoadingTask(getOstrelFeatures()),
            OstrelLoading.getRewardedVideoLoadingTask(getOstrelFeatures(), getRewardedVideoConfig()),
        };

    private static ILoadingTaskV2 getInterstitialLoading() =>
        OstrelLoading.getInterstitialVideoLoadingTask(getOstrelFeatures(), getInterstitialVideoConfig());

    /// <summary>
    /// Each call makes a new OstrelGameApi, which does no harm: it has no fields and reads the
    /// game's current values on each access.
    /// </summary>
    private static OstrelFeatures getOstrelFeatures() => new(new OstrelGameApi());

    private static InterstitialConfigBuilder.InterstitialConfig getInterstitialVideoConfig() =>
        InterstitialConfigBuilder.getConfig();

    /// <summary>
    /// The type argument also picks the RewardedVideoManager that getRewardedVideoLoadingTask uses.
    /// Another type here would mean another closed generic type, with static state of its own.
    /// </summary>
    private static RewardedVideoBasicConfig<VideoAdAnalyticsExtra> getRewardedVideoConfig() =>
        new()
        {
            preloadPolicy = VideoAdPreloadPolicy.AlwaysPreloadAsync,
            analyticsAccessor = AnalyticsManager.Instance,
            maxLoadTime = 10,
            manualInit = true,
        };

    /// <summary>
    /// The flag is set first, so a loading list built in response to markGameAsReady already leaves
    /// out the once-only entries, and an exception from that call doesn't bring them back.
    /// </summary>
    private static void markManagersAsLoaded()
    {
        wasManagersLoaded = true;
        LoadGame.markGameAsReady();
    }
}
