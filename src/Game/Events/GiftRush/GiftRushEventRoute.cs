/*
 * Passes control straight to the callback, with no event logic.
 */
namespace Brindlewick.Game.Events.GiftRush;

// UNBUILT: the gift rush
public static class GiftRushEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
