/*
 * Represents one real-money price point read from the price list, with its own benefit and a
 * dictionary of child offers by id. FullPriceList reads it and asks getChildProduct for a child's
 * benefit.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Products;

/// <summary>A real-money product of the price list, with the child offers sold at the same price.</summary>
public sealed class Purchase : IGamePurchase, IJsonSupportRead
{
    public int dollarPrice;
    public readonly Dictionary<string, ExtraBenefit> extraBenefits = [];

    public string productId { get; set; } = "";
    public BonusGift benefit { get; set; } = new();
    public string fullProductId => productId;
    public IGamePurchase? parentPurchase => null;

    public ExtraBenefit? getChildProduct(string childId) => extraBenefits.GetValueOrDefault(childId);

    public void fromJSON(JSONObject obj)
    {
        productId = obj.getString("productId") ?? "";
        dollarPrice = obj.getInt("dollarPrice");
        benefit = obj.readKey<BonusGift>("benefit");
        foreach (var child in obj.readArray<ExtraBenefit>("extraBenefits"))
        {
            // The child's JSON reader sets no parent, and its fullProductId needs one to give,
            // say, "ac_15.inventory_slots_deal_4".
            child.parentPurchase = this;
            // A repeated child id replaces the earlier child.
            extraBenefits[child.productId] = child;
        }
    }
}
