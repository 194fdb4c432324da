/*
 * Opens the Independence Day offer, either automatically through miniRoute or directly through
 * startRoute, which ignores the once-per-process limit.
 */
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;

namespace Brindlewick.Game.Events.IndependenceDay;

public static class IndependenceDayRout
{
    private static bool popUpShown;

    /// <summary>Shows the running offer, but only the first time in this process.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (popUpShown || SaleManager.Instance.getActiveSaleById(IndependenceDaySaleInfo.SALE_ID) is not { } sale)
        {
            callback();
            return;
        }
        // Set only once a sale is found, so calls made before the offer starts do not use up the
        // one showing.
        popUpShown = true;
        startRoute(scene, sale, callback);
    }

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback) =>
        IndependenceDaySalePopUp.createPopUp(scene, sale, callback);
}
