using Brindlewick.Game.Economy.Bonuses.Billboard;
using Brindlewick.Game.Economy.Bonuses.Comeback;
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Events.BattlePass.Routes;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.Events.GiftRush.Screens;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Piggy.Screens;
using Brindlewick.Game.Events.TileTrials.Screens;
using Brindlewick.Game.Events.Tournaments.Routes;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.Links;
using Brindlewick.Game.Platform.Notifications;
using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Social.Invites;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Store.Offers.Rooms;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.UI.MissingItems;

namespace Brindlewick.Game.World.Map.Scene;

public sealed partial class ChooseLevelScene
{
    /// <summary>Each opening runs these one after another. The order is binding: later routes read what earlier ones showed.</summary>
    public static readonly IReadOnlyList<MiniRoute> Launch_Routes_Order =
    [
        MissingItemRoute.miniRoute,
        DeepLinkManager.miniRoute,
        RateMiniRoute.miniRoute,
        LikeMiniRoute.miniRoute,
        InviteFriends.miniRouteInvite,
        ChooseLevelTutorials.miniRoute,
        InterstitialViewer.miniRoute(VideoAdReferrer.MapSceneOpen),
        ReturningPlayerRout.miniRoute,
        InviteFriendsRewardRoute.miniRoute,
        PushMiniRoute.miniRoute,
        TournamentEventRoute.miniRoute,
        ChampionsTournamentEventRoute.miniRoute,
        MergeEventsRoute.miniRoute,
        RoomOfferConfirmationPopUpRoute.miniRoute,
        SalesRoute.miniRoute,
        DailyBonusRoute.miniRouteAutoOpenPopUp,
        DecorDailyBonusRoute.miniRoute,
        DecorDailyBonusOfferRoute.miniRoute,
        PiggyEventRoute.miniRoute,
        UpdateGameRoute.miniRoute,
        SocialLoginRoute.miniRoute,
        MultipleRewardedVideoRoute.miniRoute,
        BattlePassRoute.miniRoute,
        FlipCardEventRoute.miniRoute,
        EnergyShopEventRoute.miniRoute,
        TileTrialsEventRoute.miniRoute,
        GiftRushEventRoute.miniRoute,
        VipRoute.miniRoute,
        FlipCardDailyRewardRoute.miniRoute,
        LimitedTimeLocationEventRoute.miniRoute,
    ];

    /// <summary>These run after the start routes, and again before the task pop-up.</summary>
    private static readonly Route[] InGameRoutes = [DeepLinkManager.inGameRoute];

    /// <summary>The start routes have run to their end once in this process.</summary>
    private static bool _route_done;

    private void showOnLaunch()
    {
        ExperienceUpgradePopUpRoute.registerOnScene(this);
        if (args.customRoute is { } customRoute)
            customRoute(this);
        else
            showStartRoutes(args.openFriendsPopUp ? openFriends : null);
    }

    private void showStartRoutes(CallbackVoid? callback)
    {
        if (LoadGame.isTimeInvalid)
        {
            callback?.Invoke();
            return;
        }
        var shared = new MiniRouteParams { freshStart = !_route_done };
        MiniRouteRunner.startMiniRoute(
            this,
            shared,
            Launch_Routes_Order,
            () => MiniRouteRunner.startRoutes(this, InGameRoutes, onDone)
        );

        void onDone()
        {
            _route_done = true;
            callback?.Invoke();
        }
    }
}
