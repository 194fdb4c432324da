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
        oneAtATime(RateMiniRoute.miniRoute),
        oneAtATime(LikeMiniRoute.miniRoute),
        oneAtATime(InviteFriends.miniRouteInvite),
        ChooseLevelTutorials.miniRoute,
        oneAtATime(InterstitialViewer.miniRoute(VideoAdReferrer.MapSceneOpen)),
        oneAtATime(ReturningPlayerRout.miniRoute),
        oneAtATime(InviteFriendsRewardRoute.miniRoute),
        PushMiniRoute.miniRoute,
        oneAtATime(TournamentEventRoute.miniRoute),
        oneAtATime(ChampionsTournamentEventRoute.miniRoute),
        oneAtATime(MergeEventsRoute.miniRoute),
        RoomOfferConfirmationPopUpRoute.miniRoute,
        oneAtATime(SalesRoute.miniRoute),
        oneAtATime(DailyBonusRoute.miniRouteAutoOpenPopUp),
        oneAtATime(DecorDailyBonusRoute.miniRoute),
        oneAtATime(DecorDailyBonusOfferRoute.miniRoute),
        oneAtATime(PiggyEventRoute.miniRoute),
        UpdateGameRoute.miniRoute,
        oneAtATime(SocialLoginRoute.miniRoute),
        oneAtATime(MultipleRewardedVideoRoute.miniRoute),
        oneAtATime(BattlePassRoute.miniRoute),
        oneAtATime(FlipCardEventRoute.miniRoute),
        oneAtATime(EnergyShopEventRoute.miniRoute),
        oneAtATime(TileTrialsEventRoute.miniRoute),
        oneAtATime(GiftRushEventRoute.miniRoute),
        oneAtATime(VipRoute.miniRoute),
        oneAtATime(FlipCardDailyRewardRoute.miniRoute),
        oneAtATime(LimitedTimeLocationEventRoute.miniRoute),
    ];

    /// <summary>
    /// What comes by itself comes one pop-up to a visit of the map; the routes after it wait for the next visit, when
    /// they find again what is due. Lost items, links, lessons and the system's own prompts are not held back.
    /// </summary>
    private static MiniRoute oneAtATime(MiniRoute route) =>
        (scene, args, callback) =>
        {
            if (args.popUpWasJustShown)
                callback();
            else
                route(scene, args, callback);
        };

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
        signalOnPopUpOpened.AddListener(onPopUp);
        MiniRouteRunner.startMiniRoute(
            this,
            shared,
            Launch_Routes_Order,
            () =>
            {
                signalOnPopUpOpened.RemoveListener(onPopUp);
                MiniRouteRunner.startRoutes(this, InGameRoutes, onDone);
            }
        );

        void onPopUp(PopUp _) => shared.popUpWasJustShown = true;

        void onDone()
        {
            _route_done = true;
            callback?.Invoke();
        }
    }
}
