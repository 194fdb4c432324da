namespace Brindlewick.Game.Store.Offers.Routes;

/// <summary>One showing of an offer. A payment that is broken off leads back to the pop-up; a completed one ends the offer.</summary>
public abstract class SaleRoute(GameScene scene, Sale concreteSale, CallbackVoid popUpCallback)
{
    private static readonly HashSet<string> shownSteps = [];

    protected GameScene scene { get; } = scene;
    protected Sale concreteSale { get; } = concreteSale;
    protected CallbackVoid popUpCallback { get; } = popUpCallback;

    /// <summary>The running offers with these ids, oldest first; none on a scene that shows no offers.</summary>
    public static List<Sale> findSales(GameScene scene, params string[] saleIds) =>
        scene is ISaleScene ? SaleManager.Instance.getActiveSales().FindAll(sale => saleIds.Contains(sale.saleId)) : [];

    public abstract void openPopUp();

    /// <summary>Opens the newest running offer with one of the ids, but only the first time in this process.</summary>
    protected static void openOnce(
        GameScene scene,
        string[] saleIds,
        CallbackVoid callback,
        Func<Sale, SaleRoute> createRoute
    )
    {
        if (findSales(scene, saleIds) is [.., var sale] && shownSteps.Add(saleIds[0]))
            createRoute(sale).openPopUp();
        else
            callback();
    }

    protected virtual void onClose() => popUpCallback();

    protected virtual void onPurchaseEnd(bool success)
    {
        if (success)
            onSaleFinished(hasBought: true);
        else
            openPopUp();
    }

    protected virtual void onSaleFinished(bool hasBought)
    {
        SaleManager.Instance.setSaleBought(hasBought, concreteSale.saleId);
        SaleManager.Instance.finishActiveSale(concreteSale);
        popUpCallback();
    }
}
