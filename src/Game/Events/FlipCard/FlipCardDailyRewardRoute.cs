/*
 * Calls back at once, so the caller goes on without a pop-up.
 */
namespace Brindlewick.Game.Events.FlipCard;

// UNBUILT: flip card
public static class FlipCardDailyRewardRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
