using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Game.Events.IndependenceDay;

// UNBUILT: the Independence Day offer
public static class IndependenceDayRout
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback) => callback();
}
