using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Store.Offers.Routes;

/// <summary>Opens running offers without the player asking for them.</summary>
public static class SalesRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        launchSaleRoute(
            scene,
            args,
            scene is ChooseLevelScene ? getSalesByPriority(SaleManager.Instance.getActiveSales()) : [],
            callback
        );

    /// <summary>The oldest ordinary offer, then one of high priority at random.</summary>
    public static List<Sale> getSalesByPriority(List<Sale> sales) =>
        [
            .. sales.Where(sale => sale.info.getSalePriority() == 0).Take(SaleManager.MAX_SIMPLE_SALES_COUNT_TO_SHOW),
            .. sales
                .Where(sale => sale.info.getSalePriority() > 0)
                .OrderBy(_ => Rng.Value)
                .Take(SaleManager.MAX_SALES_COUNT_WITH_HIGHEST_PRIORITY),
        ];

    /// <summary>Runs the step of an offer of this type, if one runs or can start now.</summary>
    public static void tryToStartConcreteSale(SaleType type, MiniRouteParams args, CallbackVoid? callback)
    {
        if (
            GameScene.activeScene is not ({ } scene and ISaleScene saleScene)
            || SaleManager.Instance.tryToStartSaleByType(type) is not { } sale
        )
        {
            callback?.Invoke();
            return;
        }
        saleScene.initSaleButton();
        launchSaleRoute(scene, args, [sale], () => callback?.Invoke());
    }

    private static void launchSaleRoute(GameScene scene, MiniRouteParams args, List<Sale> sales, CallbackVoid callback)
    {
        // A second offer waits for the next visit of the map when the first has shown itself.
        if (sales.Count == 0 || args.popUpWasJustShown)
            callback();
        else if (sales[0].info.getCustomRoute() is { } route)
            route(scene, args, launchRest);
        else
            launchRest();

        void launchRest() => launchSaleRoute(scene, args, sales[1..], callback);
    }
}
