using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>A pack of coins for crystals.</summary>
public sealed class CoinsPopUpOneRow : OfferCard
{
    public readonly Signal<InnerProduct> signalOnInnerCoinsClick = new();

    public CoinsPopUpOneRow(InnerProduct innerCoins, int index)
    {
        var priceButton = crystalsButton(innerCoins.crystalsPrice).Named(innerCoins.productId);
        priceButton.signalOnClick.AddListener(() => signalOnInnerCoinsClick.Invoke(innerCoins));
        show(
            packPicture("coins", index),
            amount(NumbersFormat.formatLongNumber(innerCoins.benefit.coins)),
            priceButton
        );
    }
}
