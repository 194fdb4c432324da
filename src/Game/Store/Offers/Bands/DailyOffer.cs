using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers.Bands;

/// <summary>A gift, and the store product that sells it. A free offer has no product.</summary>
public sealed class DailyOffer(BonusGift gift, PaymentProductId? productId)
{
    public readonly BonusGift gift = gift;
    public readonly PaymentProductId? productId = productId;

    public static DailyOffer create(BonusGift gift) => new(gift, null);

    /// <summary>Without such a child it is the product's own gift; none when the price list lacks the product.</summary>
    public static DailyOffer? create(string productId, string? extraId)
    {
        if (PricelistManager.Instance.getProductById(productId) is not { } purchase)
            return null;
        return purchase.getChildProduct(extraId ?? "") is { } child
            ? new(child.benefit, new PaymentProductId(productId, extraId))
            : new(purchase.benefit, new PaymentProductId(productId));
    }

    public InAppProduct? getProduct() => productId == null ? null : ProductId.getInAppProduct(productId.productId);

    public string getPrice() => $"{getProduct()?.price}";

    public override string ToString() => $"{productId}";
}
