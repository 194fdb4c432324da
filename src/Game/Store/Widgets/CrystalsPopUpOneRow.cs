/*
 * Draws the card of one crystal pack and raises signalCoinsClick with the purchase when its price
 * is tapped; payment is left to the listener.
 */
using Brindlewick.Game.Economy.Payments;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>A pack of crystals for real money.</summary>
public sealed class CrystalsPopUpOneRow : OfferCard
{
    public readonly Signal<CoinsPurchase> signalCoinsClick = new();

    public CrystalsPopUpOneRow(CoinsPurchase purchaseInfo, int index)
    {
        var priceButton = moneyButton(purchaseInfo);
        priceButton.signalOnClick.AddListener(() => signalCoinsClick.Invoke(purchaseInfo));
        show(
            packPicture("crystals", index),
            amount(NumbersFormat.formatLongNumber(purchaseInfo.getGift().crystals)),
            priceButton
        );
        // A pack without an offer keeps the plain card.
        showOffer(purchaseInfo.offer);
    }
}
