/*
 * Runs the callback at once when VIP is active; otherwise hands it to the sales route with the VIP
 * sale forced. miniRoute and inGameRoute only adapt signatures to start: they ignore the scene and
 * arguments they receive.
 */
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Economy.Vip;

/// <summary>Offers the VIP account to a player who does not have it.</summary>
public static class VipRoute
{
    public static void start(CallbackVoid? callback)
    {
        if (VipManager.Instance.isVipActive.value)
            callback?.Invoke();
        else
            SalesRoute.tryToStartConcreteSale(
                SaleType.VipSale,
                new MiniRouteParams { forceStartVipSale = true },
                callback
            );
    }

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => start(callback);

    public static void inGameRoute(GameScene scene, CallbackVoid callback) => start(callback);
}
