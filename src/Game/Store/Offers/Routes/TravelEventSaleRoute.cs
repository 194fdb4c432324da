using Brindlewick.Game.Store.Offers.PopUps;

namespace Brindlewick.Game.Store.Offers.Routes;

public sealed class TravelEventSaleRoute(GameScene scene, Sale sale, CallbackVoid callback)
    : SaleRoute(scene, sale, callback)
{
    /// <summary>The offers that the start-list step may open; each edition's step puts its own there.</summary>
    private static string[] availableSales = [];

    public static bool isAvailableForThisRoute(string id) => availableSales.Contains(id);

    /// <summary>Takes a copy, so that the caller's list may change afterwards.</summary>
    public static void fillAvailableSalesList(IEnumerable<string> saleIds) => availableSales = [.. saleIds];

    /// <summary>The step of an edition, whose offer alone it may open.</summary>
    public static void baseRoute(GameScene scene, string saleId, CallbackVoid callback)
    {
        fillAvailableSalesList([saleId]);
        baseRoute(scene, callback);
    }

    public static void baseRoute(GameScene scene, CallbackVoid callback) =>
        openOnce(scene, availableSales, callback, sale => new TravelEventSaleRoute(scene, sale, callback));

    public override void openPopUp() => TravelEventSalePopUp.showPopUp(scene, concreteSale, onClose, onPurchaseEnd);
}
