/*
 * Draws a card for one ShopBundleOffer, all of it in the constructor. The gift becomes a grid of
 * reward widgets beside a picture and a price button, and a tap on the button passes the bundle on
 * through signalOnBundleClick.
 */
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Store.Offers.Widgets;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>One ready-made bundle: its picture, what it holds and its price.</summary>
public sealed class BundleOfferWidget : Stack
{
    private const int MAX_PRIZES = 6;

    public readonly Signal<ShopBundleOffer> signalOnBundleClick = new();

    public BundleOfferWidget(ShopBundleOffer bundle, int index)
    {
        var buyButton = Theme.button(width: 230, height: 110).Named(bundle.extraId);
        buyButton.buttonText = $"{bundle.product.price}";
        buyButton.signalOnClick.AddListener(() => signalOnBundleClick.Invoke(bundle));

        // The order matters: only the first MAX_PRIZES active rewards are shown, so crystals and
        // energy come before the merge items.
        SaleRewardOneItem[] all =
        [
            SaleRewardOneItem.crystals(bundle.gift.crystals),
            SaleRewardOneItem.unlimitedEnergy(bundle.gift.unlimitedEnergy),
            .. SaleRewardOneItem.mergeItems(bundle.gift),
        ];
        var prizes = all.Where(prize => prize.Active).Take(MAX_PRIZES).ToList();
        // Up to four prizes stand in one row of four at 96; five or six take two rows of three at
        // 120.
        prizes.ForEach(prize => prize.fitInto(prizes.Count > 4 ? 120 : 96));

        var isMarked = bundle.offerValue != CoinsPurchase.Offer.None;
        var card = Add(
            StoreShelf.banner(
                isMarked ? Shapes.goldCard : Shapes.card,
                new Picture(Icons.halo, 170, 170) { new Picture($"store/crystals-{index + 1}", 170) },
                new Grid(columns: prizes.Count > 4 ? 3 : 4, 0).Holding(prizes),
                buyButton
            )
        );
        if (isMarked)
            card.Add(OfferCard.sticker(bundle.offerValue, maxWidth: 210).On(Align.TopRight, -140, -14));
    }
}
