/*
 * Indexes the server's products by id, with coin and crystal products in one dictionary and
 * real-money products in the other. fromJSON fills both through index, and the lookups then answer
 * null for an id that is null or unknown. Benefit lookups search only the real-money products.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Products;

/// <summary>What every product costs and grants, as the server sends it at login.</summary>
public sealed class FullPriceList : IJsonSupportRead
{
    private readonly Dictionary<string, InnerProduct> idsToInnerPurchases = [];
    private readonly Dictionary<string, Purchase> idsToPaymentPurchases = [];

    public Purchase? getPaymentPurchaseById(string? id) =>
        id == null ? null : idsToPaymentPurchases.GetValueOrDefault(id);

    public InnerProduct? getInnerPurchaseById(string? id) =>
        id == null ? null : idsToInnerPurchases.GetValueOrDefault(id);

    public Purchase? getProductById(string? id) => getPaymentPurchaseById(id);

    public BonusGift? getPurchaseBenefit(PaymentProductId id) => getPurchaseBenefit(id.productId, id.childProductId);

    /// <summary>An unknown child offer gives nothing, never the parent's grant.</summary>
    public BonusGift? getPurchaseBenefit(string productId, string? extraId)
    {
        var product = getProductById(productId);
        return string.IsNullOrEmpty(extraId) ? product?.benefit : product?.getChildProduct(extraId)?.benefit;
    }

    /// <summary>
    /// Entries are added and nothing is cleared, so a newer list needs a new instance: read into a
    /// filled one, a known id would keep its old product.
    /// </summary>
    public void fromJSON(JSONObject obj)
    {
        index(obj.getArray("innerProducts"), idsToInnerPurchases);
        index(obj.getArray("payments"), idsToPaymentPurchases);
    }

    private static void index<T>(JSONArray? entries, Dictionary<string, T> byId)
        where T : class, IGamePurchase, IJsonSupportRead, new()
    {
        // A missing array compares as false here, so it adds nothing and logs nothing.
        for (var i = 0; i < entries?.Count; i++)
        {
            var product = entries.getObject(i)?.read<T>();
            // The first product with an id wins. An unreadable entry, an empty id or a duplicate
            // is logged and skipped, and the rest still load.
            if (string.IsNullOrEmpty(product?.productId) || !byId.TryAdd(product.productId, product))
                Log.Error("wrong purchase");
        }
    }
}
