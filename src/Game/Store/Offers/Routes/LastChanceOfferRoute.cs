/*
 * Chooses which offer to open and guards the moment when an expired one is closed. Each miniRoute
 * calls commonRoute, which prefers an expired offer to a running one and creates the matching
 * route. Closing an expired offer leads to a question, whose answer either finishes the sale or
 * opens the pop-up again. The two static fields are shared by the starter pack, contextual and
 * tournament routes.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.Offers.Routes;

/// <summary>Opens an offer once for each level, and asks before an expired one is given up for good.</summary>
public abstract class LastChanceOfferRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    /// <summary>The player's level when a running offer last opened by itself.</summary>
    private static int? savedLevel;
    /// <summary>
    /// The expired sale last opened by commonRoute, kept so that the next call does not open it
    /// again.
    /// </summary>
    private static string? shownLastChanceSale;

    protected static void commonRoute(
        GameScene scene,
        string[] availableSales,
        CallbackVoid callback,
        Func<Sale, SaleRoute> createRoute
    )
    {
        var sales = findSales(scene, availableSales);
        var level = LevelManager.Instance.currentLevel;
        // An expired offer goes first, whatever the level. One that was just shown is skipped,
        // which lets a running offer have its turn.
        if (sales.Find(sale => sale.isExpired && sale.saleId != shownLastChanceSale) is { } expired)
        {
            shownLastChanceSale = expired.saleId;
            createRoute(expired).openPopUp();
        }
        else if (sales.Find(sale => !sale.isExpired) is { } running && savedLevel != level)
        {
            // Stored before opening, so a second call at level 12 only invokes the callback and
            // one at level 13 opens again. Null equals no level, so the first call always passes.
            savedLevel = level;
            createRoute(running).openPopUp();
        }
        else
            callback();
    }

    /// <summary>
    /// Asks only when the scene still exists, the time is valid and the offer has expired.
    /// Otherwise the route ends and the sale stays active.
    /// </summary>
    protected override void onClose()
    {
        // A pop-up that could not open also ends here, and then there is nobody to ask.
        if (scene.Exists() && BackendTime.isTimeValid && concreteSale.isExpired)
            openSurePopUp();
        else
            popUpCallback();
    }

    /// <summary>
    /// Reached after a purchase and after giving up. The fields are cleared before the base call
    /// because that invokes popUpCallback, and a route started from there must be free to open
    /// another offer at the same level.
    /// </summary>
    protected override void onSaleFinished(bool hasBought)
    {
        (shownLastChanceSale, savedLevel) = (null, null);
        base.onSaleFinished(hasBought);
    }

    /// <summary>
    /// The first callback finishes the sale as not bought; the second shows the offer again, and
    /// closing that leads back here.
    /// </summary>
    private void openSurePopUp() =>
        SureOfferPopUp.create(
            scene,
            () => onSaleFinished(hasBought: false),
            openPopUp,
            Translation._("Last Chance"),
            Translation._("This offer will not come back. Do you want to let it go?")
        );
}

public sealed class StarterPackRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : LastChanceOfferRoute(scene, sale, callback)
{
    /// <summary>
    /// Only membership counts: which offer opens depends on the order of findSales, not on the
    /// order here.
    /// </summary>
    private static readonly string[] availableSales =
    [
        NewStarterPackSaleInfo.SaleId,
        SuperStarterPackSaleInfo.SaleId,
        UltimateValueDealInfo.SaleId,
    ];

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        commonRoute(scene, availableSales, callback, sale => new StarterPackRoute(scene, sale, callback));

    public override void openPopUp() => StarterPackPopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}

public sealed class ContextualSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : LastChanceOfferRoute(scene, sale, callback)
{
    /// <summary>
    /// The one callback goes both to commonRoute, for when nothing opens, and to the route, which
    /// invokes it at its end.
    /// </summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        commonRoute(
            scene,
            [ContextualSaleInfo.SaleId],
            callback,
            sale => new ContextualSaleRoute(scene, sale, callback)
        );

    public override void openPopUp() => ContextualSalePopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}

public sealed class TournamentSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : LastChanceOfferRoute(scene, sale, callback)
{
    /// <summary>
    /// The shared level applies here too: after a starter pack has opened by itself at level 12, a
    /// running tournament offer waits for another level or for a sale to finish.
    /// </summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        commonRoute(
            scene,
            [TournamentSaleInfo.SaleId],
            callback,
            sale => new TournamentSaleRoute(scene, sale, callback)
        );

    public override void openPopUp() => TournamentSalePopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}
