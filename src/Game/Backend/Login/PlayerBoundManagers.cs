/*
 * Lists the static relogin methods of the managers that hold state of the signed-in player, and
 * runs them in one pass. ApiAuth.reAuthenticateUsingData calls dropAll after ending the
 * subscriptions of LocalApi.ManagersContext and before it builds the new loading list, so the
 * tasks in that list are asked for once the old state is gone. LocalApi is not in the list: it
 * lives on through a re-login, and only the subscriptions made through its context are ended.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Bonuses.Achievements;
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
using Brindlewick.Game.Events.GrowUp;
using Brindlewick.Game.Events.Holiday;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.MagicBalls;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.MatchMaking;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Events.TreasureChest;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Platform.Links;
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
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.Backend.Login;

/// <summary>The managers that are built from the player's record, in the order in which a re-login drops them.</summary>
public static class PlayerBoundManagers
{
    /// <summary>
    /// Each entry is a reference to a static method, so building the array runs none of them. Api
    /// stands first: its relogin puts a new Api in place, whose currentPlayer is null until the
    /// next login. An entry further down that reads Api.player would therefore get an
    /// InvalidOperationException, and one that needs the old record cannot reach it through Api. A
    /// manager that keeps anything of the player's between loads needs an entry here, or it carries
    /// the last player's state into the next login.
    /// </summary>
    internal static readonly Action[] relogins =
    [
        Api.relogin,
        ApiV2.relogin,
        DeepLinkManager.relogin,
        BoosterManager.relogin,
        CoinsManager.relogin,
        DiscoveriesManager.relogin,
        PiggyEventManager.relogin,
        CrystalsManager.relogin,
        FriendsManager.relogin,
        RequestsManager.relogin,
        LevelManager.relogin,
        BalancesManager.relogin,
        TaskItemsForDailyTask.relogin,
        TaskItemsForTournamentTask.relogin,
        TaskManager.relogin,
        AnimalModificationManager.relogin,
        EnergyManager.relogin,
        ExperienceManager.relogin,
        ExperienceLockManager.relogin,
        PaymentsManager.relogin,
        MergeTablesManager.relogin,
        AnalyticsManager.relogin,
        DailyBonusManager.relogin,
        SaleManager.relogin,
        PricelistManager.relogin,
        GrowUpEventManager.relogin,
        TreasureChestEventManager.relogin,
        AchievementsManager.relogin,
        HolidayEventManager.relogin,
        MagicBallsEventManager.relogin,
        MonetizationManager.relogin,
        TutorialManager.relogin,
        BattlePassManager.relogin,
        TournamentMatchMakingManager.relogin,
        TravelWorldEventManager.relogin,
        MergeDemandManager.relogin,
        DailyDealsManager.relogin,
        ProgressivePricesManager.relogin,
        FlipCardEventManager.relogin,
        FinalActionManager.relogin,
        ProgressiveVideoManager.relogin,
        CollectionPopUpManager.relogin,
        TrainShipmentsManager.relogin,
        EnergyShopEventManager.relogin,
        DailyRewardedVideoManager.relogin,
        FlyingBonusManager.relogin,
        EnergySaleEventManager.relogin,
        CrossPromoManager.relogin,
        TileTrialsEventManager.relogin,
        CustomBundleManager.relogin,
        SuperFriendManager.relogin,
        VipManager.relogin,
        ReturningPlayerManager.relogin,
        LimitedTimeLocationManager.relogin,
        WeekendTournamentManager.relogin,
        ChampionsTournamentManager.relogin,
        ChampionsMatchMakingManager.relogin,
        TaskItemsForChampionsTask.relogin,
        MergeEventsManager.relogin,
    ];

    /// <summary>
    /// Runs the whole list before it returns, in array order. Afterwards there is no current player
    /// until a login brings a record, so a caller must start a new load, as ApiAuth does. Listeners
    /// on the signals of the old Api hear nothing of the new record and have to subscribe again on
    /// the new Instance.
    /// </summary>
    public static void dropAll()
    {
        foreach (var relogin in relogins)
            Log.Guard(relogin);
    }
}
