/*
 * Leads the player from the royal bundle's sale to the chooser in which the bundle is put
 * together. A level-up signals the sale and tries to start it; miniRoute shows the main pop-up for
 * an active sale, and startRoute does so without the once-only check. Choosing there opens the
 * chooser with parameters that tie it to this sale, and a completed purchase through them ends the
 * sale.
 */
using Brindlewick.Game.Store.Bundles.Screens;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Store.Bundles;

/// <summary>The hour in which the royal bundle keeps its full discount, however many have been bought.</summary>
public static class BuildBundleMainPopUpRout
{
    /// <summary>
    /// Nothing sets this back, so miniRoute opens the pop-up at most once in a run of the game. It
    /// is set before startRoute, so it counts even if no offer is found.
    /// </summary>
    private static bool popUpShown;

    public static void onLevelUp()
    {
        // Set during a tutorial as well; only the start of the sale depends on the tutorial.
        CustomBundleManager.Instance.bundleSaleTriggered.setValue(true);
        if (!TutorialManager.Instance.isTutorialActive())
            SalesRoute.tryToStartConcreteSale(SaleType.RoyalBundleSale, new MiniRouteParams(), null);
    }

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (!popUpShown && SaleManager.Instance.getActiveSaleById(RoyalBundleSaleInfo.SaleId) is { } sale)
        {
            popUpShown = true;
            startRoute(scene, sale, callback);
        }
        else
            callback();
    }

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback)
    {
        // Without a bundle that can be sold the callback is called at once, so the caller's route
        // goes on.
        if (CustomBundleManager.Instance.getBundleOffer(BundleType.Royal) is { } offer)
            BuildBundleMainPopUp.createPopUp(scene, sale, offer, connect, onRefused: callback);
        else
            callback();

        void connect(BuildBundleMainPopUp popUp)
        {
            popUp.signalOnClose.AddListener(() => callback());
            popUp.chooseSignal.AddListener(() =>
                BundleChestChosenPopUpRout.startRoute(scene, callback, getSaleBundleParameters(sale))
            );
        }
    }

    /// <summary>
    /// The callback captures the sale, so the purchase settles the sale it was opened from.
    /// </summary>
    private static CustomBundleParams getSaleBundleParameters(Sale sale) =>
        new()
        {
            permanentDiscount = CustomBundleManager.PERMANENT_DISCOUNT,
            saleSuccessCallback = taken => saleSuccessCallback(sale, taken),
        };

    private static void saleSuccessCallback(Sale sale, bool taken)
    {
        // buyBundle reports failures through this callback too; they leave the sale active for
        // another try.
        if (!taken)
            return;
        SaleManager.Instance.setSaleBought(true, sale.saleId);
        SaleManager.Instance.finishActiveSale(sale);
    }
}
