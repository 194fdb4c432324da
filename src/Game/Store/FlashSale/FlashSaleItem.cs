using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.FlashSale;

/// <summary>One line of the flash sale.</summary>
public sealed class FlashSaleItem : OfferCard
{
    public enum Mode
    {
        NormalCoins,
        NormalCrystals,
        Video,
        SoldOut,
        Free,
    }

    public readonly ZiduzButton purchaseButtonFree;

    private readonly IStoreFront store;
    private readonly ZiduzButton purchaseButtonCoins;
    private readonly ZiduzButton purchaseButtonCrystals;
    private readonly ItemPicture itemLogo = new(ITEM_SIZE);
    private readonly ZiduzLabel leftItemsCount = Theme.body(size: 34, maxLines: 1, maxWidth: 250);
    private readonly MergeItemInfoButton infoButton = new();
    private readonly StateLayout layout = new();
    private MergeOfferItem activeItem = new();

    /// <summary>The item of the free line that this card showed last, while the offer keeps that item here.</summary>
    private string? freeItemShown;

    /// <summary>
    /// Taking the free item turns the line into a crystals line with more of the item: the count goes up, so the card
    /// says that this is a new offer rather than letting "1 left" become "7 left" without a word.
    /// </summary>
    private readonly Picture newOfferTag;

    public FlashSaleItem(IStoreFront store)
    {
        this.store = store;
        purchaseButtonCoins = Theme.coinsButton(buttonWidth, BUTTON_HEIGHT).Named("buy-for-coins");
        purchaseButtonCrystals = crystalsButton(0).Named("buy-for-crystals");
        purchaseButtonFree = giftButton();
        var purchaseButtonVideo = videoButton();
        var soldOutButton = Theme.button("Sold out", ZiduzButton.Background.DisabledColor, buttonWidth, BUTTON_HEIGHT);
        show(
            itemLogo,
            leftItemsCount,
            layout.only(purchaseButtonCoins, Mode.NormalCoins),
            layout.only(purchaseButtonCrystals, Mode.NormalCrystals),
            layout.only(purchaseButtonVideo, Mode.Video),
            layout.only(purchaseButtonFree, Mode.Free),
            layout.only(soldOutButton, Mode.SoldOut)
        );
        Add(infoButton.At(Align.TopRight, -8, -12));
        var newOfferWords = Theme.amount("New offer", 28, Hue.purple);
        newOfferWords.MaxWidth = buttonWidth - 120;
        // Over the top edge at the left, clear of the info button.
        newOfferTag = Add(
            Theme
                .tag(newOfferWords, Hue.purple)
                .With(tag => tag.Anchor = new Anchor(Align.Left, Align.TopLeft, new(12, -10)))
                .Named("new-offer")
        );
        newOfferTag.Active = false;

        purchaseButtonVideo.signalOnClick.AddListener(onClick);
        foreach (var button in new[] { purchaseButtonCoins, purchaseButtonCrystals, purchaseButtonFree, soldOutButton })
            button.signalOnClick.AddListener(onClick);
    }

    private int amountLeft => activeItem.itemQuantity.amount;

    public void setOfferItem(MergeOfferItem line)
    {
        var itemId = line.itemQuantity.mergeItemSerializationId;
        if (line.currency == MergeOfferItem.Currency.Free)
            freeItemShown = itemId;
        else if (freeItemShown != itemId)
            freeItemShown = null;
        newOfferTag.Active =
            freeItemShown != null && line.currency != MergeOfferItem.Currency.Free && line.itemQuantity.amount > 0;
        activeItem = line;
        layout.setState(
            line.currency switch
            {
                _ when amountLeft == 0 => Mode.SoldOut,
                MergeOfferItem.Currency.Coins => Mode.NormalCoins,
                MergeOfferItem.Currency.Crystals => Mode.NormalCrystals,
                MergeOfferItem.Currency.Video => Mode.Video,
                _ => Mode.Free,
            }
        );
        purchaseButtonCoins.setCoinsQuantity(line.price);
        purchaseButtonCrystals.setCoinsQuantity(line.price);
        (itemLogo.item, itemLogo.Grey) = (line.itemQuantity.item, amountLeft == 0);
        infoButton.setItem(line.itemQuantity.item, InfoButtonSpecialPlace.GameStore);
        leftItemsCount.text = Translation._("{count} left", ("count", amountLeft));
    }

    private void onClick()
    {
        if (amountLeft == 0)
            GameScene.current.showToast(Translation._("The item is out of stock."));
        else if (
            activeItem.currency == MergeOfferItem.Currency.Coins
            && !CoinsManager.Instance.isEnoughCoins(activeItem.price)
        )
            store.showShortfall(GameStoreRoute.NotEnoughCurrencyType.Coins);
        else if (
            activeItem.currency == MergeOfferItem.Currency.Crystals
            && !CrystalsManager.Instance.isEnoughCrystals(activeItem.price)
        )
            store.showShortfall(GameStoreRoute.NotEnoughCurrencyType.Crystals);
        else
            buyFlashSaleItem(activeItem);
    }

    private void buyFlashSaleItem(MergeOfferItem line)
    {
        // Noted first, because a purchase changes the line's price and currency.
        var (price, currency) = (line.price, line.currency);
        if (
            !MergeDemandManager.Instance.buyOfferItem(
                (RefererCategory)line.placement,
                line,
                store.currentEvent,
                onVideoDelivered: () => showWhereItWent(line)
            )
        )
            return;
        EnergyShopEventManager.Instance.prepareEnergyAmount(price, currency, withPurchasePopUp: false);
        showWhereItWent(line);
        EnergyShopEventManager.Instance.confirmPurchaseWithAnimation(purchaseButtonCrystals.WorldPosition);
    }

    /// <summary>
    /// The item joins the board's queue of waiting items, whose button the store covers: without a flight and a word
    /// the purchase seems to vanish. The words wait for the landing, so that they do not hide the flight's start.
    /// A video line comes here once its video has been watched and the store is back.
    /// </summary>
    private void showWhereItWent(MergeOfferItem line)
    {
        var words = Translation._(
            "{item} is waiting for you on the board.",
            ("item", Translation._(line.itemQuantity.item?.displayName))
        );
        if (this.Exists())
            store.showFlyAnimation(
                itemLogo,
                quantity: 1,
                onLanded: () => GameScene.current.showToast(words),
                intoTray: true
            );
        else
            GameScene.current.showToast(words);
    }
}
