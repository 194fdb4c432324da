using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Store.Offers.Routes;

/// <summary>Opens the VIP offer by itself once, on the map or after a move on the board.</summary>
public static class VipSaleRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (
            SaleRoute.findSales(scene, VipSaleInfo.SALE_ID) is [.., var sale]
            && !VipManager.Instance.saleShown
            && !isSceneBusy(scene)
        )
        {
            VipManager.Instance.saleShown = true;
            startRoute(scene, sale, callback);
        }
        else
            callback();
    }

    // Nobody asked for the offer: over another pop-up or a lesson it would cover what the player is looking at,
    // or take a lesson's spotlight, and a ready level-up is the player's own and comes first. It stays unshown, so
    // the next move on the board or visit of the map brings it.
    private static bool isSceneBusy(GameScene scene) =>
        scene.hasOpenedPopUp
        || PopUp.isRequestPending
        || TutorialManager.Instance.isTutorialActive()
        || ExperienceManager.Instance.isLevelUp.value;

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
