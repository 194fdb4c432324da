/*
 * Takes one of three ways, and each hands on or calls the callback: how-to-play for a new event,
 * the reward route for an expired one, or straight on. finishEvent runs inside the condition, so
 * the event is ended even when its gifts are not worth showing.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>The map's start step: it begins the week's event, or ends one whose time is over.</summary>
public static class TileTrialsEventRoute
{
    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (manager.tryToStartEvent(force: false))
            TileTrialEventMainPopUpRoute.howToPlayRoute(scene, callback);
        else if (
            manager.isEventActive()
            && manager.isEventExpired()
            && manager.finishEvent() is var gifts
            && canShowRewardRoute(gifts)
        )
            new TileTrialsRewardRoute(gifts).start(callback);
        else
            callback();
    }

    /// <summary>
    /// One gift with coins or crystals is enough; an empty list shows nothing.
    /// </summary>
    private static bool canShowRewardRoute(List<BonusGift> gifts) =>
        gifts.Exists(gift => gift.coins > 0 || gift.crystals > 0);
}
