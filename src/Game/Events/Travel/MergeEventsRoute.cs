namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public static class MergeEventsRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void inGameRoute(GameScene scene, CallbackVoid callback) => callback();
}
