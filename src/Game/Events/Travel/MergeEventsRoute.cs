namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public static class MergeEventsRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
