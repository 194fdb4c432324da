/*
 * Builds the card for one pack: the booster's picture, the quantity written like "x5" and a button
 * with the price in crystals. The card sells nothing itself. A click on the price sends the whole
 * card through a signal, and the listener reads the pack and the button from its public fields.
 */
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>One pack of boosters with its price.</summary>
public sealed class BoosterPopUpOneRow : OfferCard
{
    public readonly Signal<BoosterPopUpOneRow> signalBoosterClick = new();
    public readonly Signal<Booster> signalOnIfoClick = new();
    public readonly BoosterPurchase purchaseInfo;
    public readonly Picture boosterIcon;
    public readonly ZiduzButton priceButton;

    public BoosterPopUpOneRow(BoosterPurchase pack, bool useInfoButton, float width)
        : base(width)
    {
        purchaseInfo = pack;
        var booster = pack.boosterInfo.booster;
        boosterIcon = new Picture(BoosterManager.Instance.getSpriteByBooster(booster), ITEM_SIZE, ITEM_SIZE);
        priceButton = crystalsButton(pack.product.crystalsPrice).Named(pack.product.productId);
        priceButton.signalOnClick.AddListener(() => signalBoosterClick.Invoke(this));
        show(boosterIcon, amount($"x{pack.boosterQuantity}"), priceButton);
        // Without the info button nothing in this class raises signalOnIfoClick.
        if (!useInfoButton)
            return;

        var infoButton = Add(
            new GameButton(new Picture(Icons.info, 64)).Padded(12).At(Align.TopRight, 12, 12).Named("info")
        );
        infoButton.signalOnClick.AddListener(() => signalOnIfoClick.Invoke(booster));
    }
}
