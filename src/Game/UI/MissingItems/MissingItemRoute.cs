namespace Brindlewick.Game.UI.MissingItems;

// UNBUILT: the missing-item pop-up
public static class MissingItemRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
