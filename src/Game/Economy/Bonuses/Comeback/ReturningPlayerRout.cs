namespace Brindlewick.Game.Economy.Bonuses.Comeback;

// UNBUILT: comeback gifts
public static class ReturningPlayerRout
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
