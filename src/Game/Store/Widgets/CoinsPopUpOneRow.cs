/*
 * Draws the card of one pack of coins, with one constructor for a crystal price and one for real
 * money. Each wires its price button to its own signal and hands over the product; the buying is
 * left to the listener. The money form also sets a CoinsPacksBoosterPanel on the picture for the
 * extras in the gift.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>A pack of coins. The store sells them for crystals; the real-money form is kept for other shelves.</summary>
public sealed class CoinsPopUpOneRow : OfferCard
{
    /// <summary>
    /// Raised by a card built from an InnerProduct; a CoinsPurchase card raises signalCoinsClick
    /// instead.
    /// </summary>
    public readonly Signal<InnerProduct> signalOnInnerCoinsClick = new();
    public readonly Signal<CoinsPurchase> signalCoinsClick = new();

    public CoinsPopUpOneRow(InnerProduct innerCoins, int index)
    {
        var priceButton = crystalsButton(innerCoins.crystalsPrice).Named(innerCoins.productId);
        priceButton.signalOnClick.AddListener(() => signalOnInnerCoinsClick.Invoke(innerCoins));
        // The index counts from 0: index 0 shows coins-1, and 5 or more shows coins-6.
        show(
            packPicture("coins", index),
            amount(NumbersFormat.formatLongNumber(innerCoins.benefit.coins)),
            priceButton
        );
    }

    public CoinsPopUpOneRow(CoinsPurchase purchaseInfo, int index)
    {
        var gift = purchaseInfo.getGift();
        var priceButton = moneyButton(purchaseInfo);
        priceButton.signalOnClick.AddListener(() => signalCoinsClick.Invoke(purchaseInfo));
        var picture = packPicture("coins", index).Holding(new CoinsPacksBoosterPanel(gift).At(Align.Bottom));
        show(picture, amount(NumbersFormat.formatLongNumber(gift.coins)), priceButton);
        showOffer(purchaseInfo.offer);
    }
}

/// <summary>The boosters and the unlimited energy that come with a pack of coins.</summary>
public sealed class CoinsPacksBoosterPanel : Row
{
    private const float CELL_SIZE = 84;

    public CoinsPacksBoosterPanel(BonusGift gift)
    {
        // Prizes of other types are left out; the coins already stand in the card's amount. An
        // empty result leaves the panel without cells.
        var extras = BonusGiftPrize
            .listOf(gift)
            .Where(prize =>
                prize.type
                    is BonusGiftPrizeType.UnlimitedEnergy
                        or BonusGiftPrizeType.BoosterSplit
                        or BonusGiftPrizeType.BoosterSupercharger
            );
        Add(
            extras.Select(prize =>
                new BonusGiftOnePrize(CELL_SIZE).With(cell => cell.init(prize, DisplayLayout.SpriteAndQuantity))
            )
        );
    }
}
