/*
 * Draws a store banner with a picture, the crystals that come with the offer and a button with its
 * price. The row does not buy anything itself: a click passes the offer on through onBuyBtnClick,
 * and a listener has to start the payment. The crystal prize is a static method because
 * TurnOffAdsPopUp shows it too.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.Ads;

/// <summary>One offer of the store to remove adverts, with the crystals that come with it.</summary>
public sealed class RemoveAdsRow : Widget
{
    public readonly Signal<PaymentProductId> onBuyBtnClick = new();

    public RemoveAdsRow(PaymentProductId offer)
    {
        // Named after the child product where there is one, otherwise after the product itself.
        var buyRemoveAdsButton = Theme.button(width: 250, height: 110).Named(offer.childProductId ?? offer.productId);
        buyRemoveAdsButton.buttonText = $"{ProductId.priceById(offer)}";
        buyRemoveAdsButton.signalOnClick.AddListener(() => onBuyBtnClick.Invoke(offer));
        Add(
            StoreShelf.banner(
                Shapes.card,
                new Picture("store/no-ads", 130),
                crystalsPrize(offer, size: 52),
                buyRemoveAdsButton
            )
        );
    }

    public static Row crystalsPrize(PaymentProductId offer, float size)
    {
        // An offer without a known benefit counts as 0 crystals.
        var crystals = PricelistManager.Instance.getPurchaseBenefit(offer)?.crystals ?? 0;
        var prize = new Row(gap: 14)
        {
            Theme.amount(size: size).With(label => label.text = "+"),
            new Picture(Icons.crystal, size * 2),
            Theme.amount(size: size).With(label => label.text = $"x{crystals}"),
        };
        // With 500 crystals the row reads "+", the icon and "x500"; with 0 it is still returned
        // but inactive, so callers can add it without a check.
        prize.Active = crystals > 0;
        return prize;
    }
}
