namespace Brindlewick.Game.Economy.Vip;

// UNBUILT: the VIP account's screens
public static class VipRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void inGameRoute(GameScene scene, CallbackVoid callback) => callback();
}
