/*
 * Both routes call back at once, so the caller goes on and the sale passed to startRoute has no
 * effect.
 */
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Game.Events.FlipCard;

// UNBUILT: the flip-card event
public static class FlipCardSaleRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback) => callback();
}
