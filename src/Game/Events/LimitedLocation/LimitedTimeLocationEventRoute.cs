namespace Brindlewick.Game.Events.LimitedLocation;

// UNBUILT: the limited-time location
public static class LimitedTimeLocationEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
