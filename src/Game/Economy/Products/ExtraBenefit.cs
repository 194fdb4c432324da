using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Products;

/// <summary>A child offer: another grant at its parent's price point.</summary>
public sealed class ExtraBenefit : IGamePurchase, IJsonSupportRead
{
    public string productId { get; set; } = "";
    public BonusGift benefit { get; set; } = new();
    public IGamePurchase? parentPurchase { get; set; }
    public string childProductId => productId;

    /// <summary>Joined with a point, not with the colon of <see cref="PaymentProductId"/>: reports rely on it.</summary>
    public string fullProductId => $"{parentPurchase?.productId}.{productId}";

    public void fromJSON(JSONObject obj)
    {
        productId = obj.getString("productId") ?? "";
        benefit = obj.readKey<BonusGift>("benefit");
    }
}
