using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Store.Offers.Routes;

/// <summary>Opens the VIP offer by itself once, on the map or after a move on the board.</summary>
public static class VipSaleRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (SaleRoute.findSales(scene, VipSaleInfo.SALE_ID) is [.., var sale] && !VipManager.Instance.saleShown)
        {
            VipManager.Instance.saleShown = true;
            startRoute(scene, sale, callback);
        }
        else
            callback();
    }

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback) =>
        VipSalePopUp.showPopUp(scene, sale, callback);

    public static void registerOnLevelScene(GameScene scene, MergeGameRunner gameRunner)
    {
        gameRunner.signalDisplayInGameRoutes.subscribe(scene.context, plan);
        TaskManager.Instance.onTaskFinished.subscribe(scene.context, plan);

        void plan() =>
            scene.planInGameRoute(() =>
                SalesRoute.tryToStartConcreteSale(
                    SaleType.VipSale,
                    new MiniRouteParams { forceStartVipSale = true },
                    null
                )
            );
    }
}
