/*
 * Runs the caller's callback at once in both methods, so a flow that waits on it continues.
 */
namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public static class SalesRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void tryToStartConcreteSale(SaleType saleType, MiniRouteParams args, CallbackVoid? callback) =>
        callback?.Invoke();
}
