/*
 * Pairs a price-list purchase with its store product and builds the texts and amounts shown once
 * it is bought. PaymentsManager creates the rows and registers each row's confirmationInfo. Later,
 * getGift updates the quantity of that registered confirmation.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Payments;

/// <summary>One row of the store's coin or crystal section.</summary>
public sealed class CoinsPurchase(CoinsPurchase.Type type, Purchase curPurchase)
{
    public enum Type
    {
        Coins = 1,
        Crystals = 2,
        CoinsPack = 3,
    }

    public enum Offer
    {
        None,
        BestOffer,
        MostPopular,
        BestSeller,
    }

    public readonly Type type = type;
    public readonly Purchase curPurchase = curPurchase;
    public InAppProduct? product;
    public Offer offer;

    public PaymentConfirmationInfo confirmationInfo =>
        new()
        {
            icon = type == Type.Crystals ? PaymentConfirmationInfo.Icon.Crystals : PaymentConfirmationInfo.Icon.Coins,
            successLabel = LazyTranslation._(
                type == Type.Crystals ? "+{added_count} crystals" : "+{added_count} coins"
            ),
            failLabel = "+0",
            quantity = headlineAmount(curPurchase.benefit),
        };

    /// <summary>A copy of the row's grant, with the coins of the child offer when one is named.</summary>
    public BonusGift getGift(string? extraId = null)
    {
        // The JSON round trip makes a separate gift, so setting the child's coins below leaves the
        // price list's benefit unchanged.
        var gift = curPurchase.benefit.toJSON().read<BonusGift>();
        if (extraId != null && curPurchase.getChildProduct(extraId) is { } child)
            gift.coins = child.benefit.coins;
        // The registered confirmation must name the amount of this gift, which a child offer may
        // have changed.
        PaymentsManager.Instance.getConfirmationInfo(curPurchase.productId)?.quantity = headlineAmount(gift);
        return gift;
    }

    /// <summary>
    /// Crystals win over coins: 50 crystals with 1000 coins give 50.
    /// </summary>
    private static int headlineAmount(BonusGift gift) => gift.crystals > 0 ? gift.crystals : gift.coins;
}
