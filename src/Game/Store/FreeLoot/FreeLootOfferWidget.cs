/*
 * Draws one offer as a card and takes the player's claim on it. updateOfferWidget fills the card
 * from the offer's current step; the section calls it, and so does a successful claim. Both
 * buttons lead to onFreeLootButtonClick, and the manager decides from the offer itself whether a
 * video comes first.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.FreeLoot;

/// <summary>One free-loot offer, at the step that the player has reached today.</summary>
public sealed class FreeLootOfferWidget : OfferCard
{
    private static readonly InGameEventInfo freeLootItemEventInfo = new("free-loot-item", "FreeLootItem");

    public readonly ZiduzButton freeButton;

    private readonly IStoreFront store;
    private readonly int offerIndex;
    private readonly ItemPicture itemLogo = new(ITEM_SIZE);
    private readonly ZiduzLabel quantityLabel = amount();
    private readonly ZiduzLabel nameLabel = Theme.body(size: 34, maxLines: 1, maxWidth: 380);
    private readonly MergeItemInfoButton infoButton = new();
    private readonly RewardedVideoButton watchVideoButton;
    private readonly Row soldOut = new(gap: 10)
    {
        new Picture(Icons.check, 56),
        Theme.heading("Collected", 38).With(label => label.MaxWidth = 260),
    };

    public FreeLootOfferWidget(IStoreFront store, int offerIndex)
        : base(StoreShelf.HALF)
    {
        (this.store, this.offerIndex) = (store, offerIndex);
        freeButton = giftButton().Named("free-loot");
        watchVideoButton = videoButton().Named("loot-for-video");
        show(itemLogo, new Stack { quantityLabel, nameLabel }, freeButton, watchVideoButton, soldOut);
        Add(infoButton.At(Align.TopRight, -8, -12));
        freeButton.signalOnClick.AddListener(() => onFreeLootButtonClick().Forget());
        watchVideoButton.signalOnClick.AddListener(() => onFreeLootButtonClick().Forget());
    }

    /// <summary>
    /// Looked up on each read, because the manager builds new offer objects when the day changes.
    /// </summary>
    private RewardedVideoOffer offer => DailyRewardedVideoManager.Instance.getOfferByIndex(offerIndex);

    /// <summary>
    /// The quantity and the name take turns: the crystal card reads x1, then x2, and once it is
    /// used up the item's name appears instead.
    /// </summary>
    public void updateOfferWidget()
    {
        var reward = offer.getRewardForCurrentStep();
        var isAvailable = offer.isOfferAvailable;
        Sprite = isAvailable ? Shapes.greenCard : Shapes.card;
        itemLogo.item = reward.item;
        (quantityLabel.Active, quantityLabel.text) = (offer.showPrizeQuantity && isAvailable, $"x{reward.amount}");
        (nameLabel.Active, nameLabel.text) = (!quantityLabel.Active, Translation._(reward.item?.displayName));
        infoButton.Active = !offer.hideItemInfoButton;
        infoButton.setItem(reward.item, InfoButtonSpecialPlace.GameStore);
        // Exactly one of the free button, the video button and the sold-out row is active.
        freeButton.Active = isAvailable && offer.isFree;
        watchVideoButton.Active = isAvailable && !offer.isFree;
        soldOut.Active = !isAvailable;
    }

    private async Task onFreeLootButtonClick()
    {
        // Read before the claim, which moves the offer on: after the first crystal claim the offer
        // would already say 2, though 1 was granted.
        var savedReward = offer.getRewardForCurrentStep();
        if (!await DailyRewardedVideoManager.Instance.onGetOffer(offerIndex, store.currentEvent))
            return;
        if (offer.isFree)
            AnalyticsManager.Instance.logFreeLoot(freeLootItemEventInfo);
        // The card may be gone once the video has ended. The claim still counts and is logged
        // above, but there is nothing left to animate or redraw.
        if (!this.Exists())
            return;
        store.showFlyAnimation(itemLogo, savedReward.amount);
        updateOfferWidget();
    }
}
