namespace Brindlewick.Game.Events.Piggy;

// UNBUILT: the piggy bank
public static class PiggyEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
