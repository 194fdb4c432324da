namespace Brindlewick.Game.Events.EnergyShop;

// UNBUILT: the energy shop
public static class EnergyShopEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
