/*
 * Keeps the current price list and answers price and benefit queries from it; until
 * setNewPriceList supplies one, the list is empty.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Products;

public sealed class PricelistManager : Manager<PricelistManager>
{
    public FullPriceList priceList { get; private set; } = new();

    public override void init() { }

    /// <summary>
    /// Null keeps the list already in use.
    /// </summary>
    public void setNewPriceList(FullPriceList? newList) => priceList = newList ?? priceList;

    /// <summary>
    /// Zero is also the answer for an id that the list lacks.
    /// </summary>
    public int getDollarPrice(string purchaseId) => getProductById(purchaseId)?.dollarPrice ?? 0;

    public int getCrystalsPrice(string innerProductId) =>
        priceList.getInnerPurchaseById(innerProductId)?.crystalsPrice ?? 0;

    public Purchase? getProductById(string id) => priceList.getProductById(id);

    public BonusGift? getPurchaseBenefit(PaymentProductId paymentProductId) =>
        priceList.getPurchaseBenefit(paymentProductId);
}
