/*
 * Drives the flash sale shelf from MergeDemandManager, which owns the offer. The player's level
 * unlocks the shelf, and the first unlock subscribes it to the offer and the refresh price. Timer
 * updates, crystals and videos all ask the manager for an offer, and refreshOffer puts what it
 * publishes on the cards. Crystals and videos also play the dealing animation, which a renewal by
 * time does not.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.FlashSale;

/// <summary>The store's shelf of board items, renewed when its time is up, or earlier for crystals or a video.</summary>
public sealed partial class FlashSaleSection : StoreShelf
{
    private const string FLASH_SALE_VIDEO_REFRESH = ProgressiveVideoManager.FLASH_SALE_REFRESH;

    public enum FlashSaleState
    {
        Locked,
        Unlocked,
    }

    private readonly IStoreFront store;
    private List<FlashSaleItem> items = [];
    /// <summary>
    /// Guards the subscriptions: onLevelUp runs on later levels too, and without this flag each of
    /// them would subscribe refreshOffer again.
    /// </summary>
    private bool isFlashSaleInitialized;

    public FlashSaleSection(IStoreFront store)
        : base(Translation._("Flash Sale"), Hue.red)
    {
        // store must be set before layout, which creates slotToBuy with it, and the timer must
        // exist for layout to tie it to a state.
        this.store = store;
        timer = addTimer();
        layout();
    }

    public FlashSaleItem? firstItem => items.FirstOrDefault();

    private static MergeDemandManager demand => MergeDemandManager.Instance;

    private static ProgressiveVideoManager videoCaps => ProgressiveVideoManager.Instance;

    protected override void Awake()
    {
        refreshButton.signalOnClick.AddListener(refreshSale);
        refreshForVideoButton.signalOnClick.AddListener(refreshSaleForVideo);
        videoTimer.signalOnTimeUp.AddListener(refreshVideoButton);
        timer.signalOnTimerUpdate.AddListener(onSaleTimerUpdate);
        refreshVideoButton();
        ExperienceManager.Instance.currentLevel.subscribe(this.getContext(), onLevelUp);
    }

    private void onLevelUp(int level)
    {
        var isUnlocked = level >= MergeDemandManager.MIN_LEVEL_FOR_FLASH_SALE;
        stateLayout.setState(isUnlocked ? FlashSaleState.Unlocked : FlashSaleState.Locked);
        if (!isUnlocked || isFlashSaleInitialized)
            return;

        isFlashSaleInitialized = true;
        // Asked for before subscribing, so that an offer can be in place when refreshOffer is
        // attached; refreshOffer still accepts null.
        demand.generateOffer(force: false);
        demand.lastOffer.subscribe(this.getContext(), refreshOffer);
        demand.currentRefreshPrice.subscribe(
            this.getContext(),
            () => refreshButton.setCoinsQuantity(demand.getRefreshSaleCrystalsPrice())
        );
    }

    private static void onSaleTimerUpdate()
    {
        demand.updateTime();
        // Unforced, because this runs on timer updates: a forced call would deal a new sale each
        // time.
        demand.generateOffer(force: false);
    }

    private void refreshOffer(MergeStoreOffer? offer)
    {
        if (offer == null)
            return;
        // Cards are rebuilt only when the number of lines changes, as after buying an extra slot.
        // Otherwise they are reused, which matters because a card remembers the free item it
        // showed in order to mark a new offer.
        if (items.Count != offer.offers.Count)
            rebuildCards(offer.offers.Count);
        foreach (var (item, line) in items.Zip(offer.offers))
            item.setOfferItem(line);
        slotToBuy.refresh();
        timer.startTimer(offer.validUntil);
    }

    private void rebuildCards(int count)
    {
        table.DestroyChildren();
        items = [.. Enumerable.Range(0, count).Select(_ => table.Add(new FlashSaleItem(store)))];
    }

    private void refreshSale()
    {
        // Read once, so that the check, the charge and the logged id agree on one price even
        // though refreshing may change it.
        var price = demand.getRefreshSaleCrystalsPrice();
        if (!CrystalsManager.Instance.isEnoughCrystals(price))
        {
            store.showShortfall(GameStoreRoute.NotEnoughCurrencyType.Crystals);
            return;
        }

        CrystalsManager.Instance.subtractCrystals(
            $"sale_renew:{price}",
            price,
            RefererCategory.RefreshSale,
            store.currentEvent
        );
        demand.refreshSale();
        dealCards();
    }

    private void refreshSaleForVideo()
    {
        // The button may still be on screen when the allowance has run out, so it is checked again
        // at the click.
        if (!videoCaps.canWatchVideo(FLASH_SALE_VIDEO_REFRESH))
            return;
        var referer = GameRewardedVideo.createReferer(
            VideoAdReferrer.RefreshFlashSaleForVideo,
            FLASH_SALE_VIDEO_REFRESH,
            1,
            store.currentEvent
        );
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            referer,
            watched =>
            {
                if (!watched)
                    return;
                // The video is recorded before refreshVideoButton runs, so the button and the wait
                // reflect the one just watched. A video not watched costs nothing and leaves the
                // sale as it is.
                videoCaps.updateRewardedVideoStatus(FLASH_SALE_VIDEO_REFRESH);
                demand.generateOffer(force: true);
                refreshVideoButton();
                dealCards();
            }
        );
    }

    /// <summary>
    /// Shows either the button or the wait, never both. When the wait ends, videoTimer calls this
    /// again, and it chooses anew.
    /// </summary>
    private void refreshVideoButton()
    {
        videoCaps.updateTimer(FLASH_SALE_VIDEO_REFRESH);
        refreshForVideoButton.Active = videoCaps.isTimeForVideo(FLASH_SALE_VIDEO_REFRESH);
        videoWait.Active = !refreshForVideoButton.Active;
        // The count starts over at midnight, which comes before the wait after a video is over.
        if (videoWait.Active)
            videoTimer.startTimer(
                new[] { videoCaps.getTimeTillRv(FLASH_SALE_VIDEO_REFRESH), BackendTime.deviceNextDayTime }.Min()
            );
    }

    private void dealCards()
    {
        SoundManager.playEffect(Sounds.Get("rewards/product-fly"));
        foreach (var (index, item) in items.Index())
        {
            // Hidden first, so that a card does not show at full size during its delay. The third
            // card has index 2: it waits 0.1 s, grows for 0.3 s and is done at 0.4 s.
            item.Scale = Vector2.Zero;
            this.getTweenManager()
                .runAction(
                    item,
                    UTweenAction
                        .DelayTime(index * 0.05f)
                        .then(UTweenAction.Ease(Easing.EaseOutBack, UTweenAction.ScaleTo(0.3f, 1)))
                );
        }
    }
}
