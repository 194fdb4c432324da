/*
 * Opens the gift rush pop-up for an event that is running or has just been started, and otherwise
 * hands control to the callback.
 */
namespace Brindlewick.Game.Events.GiftRush.Screens;

public static class GiftRushEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        var rush = GiftRushEventManager.Instance;
        if (rush.isEventActive() ? !rush.tryToFinishEvent() : rush.tryToStartEvent())
            GiftRushMainPopUpRoute.startRoute(scene, callback, forced: false);
        else
            callback();
    }
}
