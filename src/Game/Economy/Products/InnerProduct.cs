/*
 * Holds the prices and the grant of a product sold for game currency. fromJSON reads it from the
 * price list, and toJSON writes it again for BuyInnerProductAction.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Products;

/// <summary>A product bought with coins or crystals.</summary>
public sealed class InnerProduct : JSONSupport, IGamePurchase
{
    public int coinsPrice;
    public int crystalsPrice;

    public string productId { get; set; } = "";
    public BonusGift benefit { get; set; } = new();
    public string fullProductId => productId;
    public IGamePurchase? parentPurchase => null;

    public override JSONObject toJSON()
    {
        var json = new JSONObject();
        // A zero price is left out: a product for 10 crystals writes crystalsPrice but no
        // coinsPrice.
        if (coinsPrice != 0)
            json.set("coinsPrice", coinsPrice);
        if (crystalsPrice != 0)
            json.set("crystalsPrice", crystalsPrice);
        json.set("benefit", benefit);
        json.set("productId", productId);
        return json;
    }

    public override void fromJSON(JSONObject obj)
    {
        coinsPrice = obj.getInt("coinsPrice");
        crystalsPrice = obj.getInt("crystalsPrice");
        benefit = obj.readKey<BonusGift>("benefit");
        // An absent id becomes empty, which FullPriceList then refuses to index.
        productId = obj.getString("productId") ?? "";
    }
}
