/*
 * Sells help for a track: the last missing item, a new task, a shorter journey or a premium prize,
 * paid with crystals or a watched video. Each async method waits for the payment and changes the
 * track only after it; false means that the track wasn't changed, so the view has nothing to
 * redraw. The game goes on while the store or a video is open, so item purchases and crystal
 * speed-ups check again after the wait. Item offers aren't stored: getRequiredItemInfos derives
 * them from the track whenever they are needed.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;
using static Brindlewick.Game.Analytics.AnalyticsManager;

namespace Brindlewick.Game.Events.Train;

// What crystals and videos do for a train.
public sealed partial class TrainShipmentsManager
{
    public const int MAX_BOUGHT_ITEMS_ON_TRAIN_TRACK = 1;
    public const int TRAIN_ARRIVAL_MAX_VIDEO_SPEED_UPS = 4;

    private long minSpeedUpTime;
    private float timeSpeedUpMultiplier;

    /// <summary>Loads a car with a bought item, when that car's item is on offer in that way.</summary>
    /// <param name="itemId">The position of the car.</param>
    public async Task<bool> buyRequiredItem(int trackId, int itemId, PurchaseType purchaseType)
    {
        if (findOffer(trackId, itemId, purchaseType) is not { } offer)
            return false;
        // Crystals are checked against the offer once more before they are spent, through the
        // delegate; a video is paid for by watching it.
        bool isPaid = purchaseType switch
        {
            PurchaseType.Crystals => await buyRequiredItemByCrystals(offer, () => isOnOffer(trackId, itemId, offer)),
            PurchaseType.RewadedVideo => await showRewardedVideo(VideoAdReferrer.TrainRequiredItem, offer.item),
            _ => false,
        };
        // The car may have been loaded, or the train sent, while the store or the video was open.
        if (!isPaid || !isOnOffer(trackId, itemId, offer) || findTrack(trackId) is not { } track)
            return false;
        // Counting the purchase closes the offer, as 1 < MAX_BOUGHT_ITEMS_ON_TRAIN_TRACK is false
        // from here on. The item goes straight into the car, hence useTableItems is false.
        track.boughtItems++;
        collectItem(itemId, trackId, useTableItems: false);
        return true;
    }

    /// <summary>
    /// A train that could leave now isn't offered a refresh, even when its items are still on the
    /// table.
    /// </summary>
    public bool canRefreshTrainTask(int trackId) =>
        isTrackOpened(trackId)
        && GameRewardedVideo.Manager.isReadyToShow()
        && !canFinishTrainTask(trackId, onlyCollectedItems: false);

    public async Task<bool> tryRefreshTrainTaskByVideo(int trackId)
    {
        if (!isTrackOpened(trackId) || !await showRewardedVideo(VideoAdReferrer.RefreshTrainTask))
            return false;
        refreshTrainTask(trackId);
        onTrainTaskRefreshed.emit(trackId);
        return true;
    }

    public int getArrivalSpeedUpPrice(int trackId) =>
        CrystalsManager.Instance.getCrystalsPriceForTime(getRemainingTime(trackId));

    /// <summary>The milliseconds that one video takes off the journey.</summary>
    public long getVideoSpeedUpTime(BackendTime arrivalTime) =>
        Math.Max((long)(timeSpeedUpMultiplier * arrivalTime.timeSince(BackendTime.Now)), minSpeedUpTime);

    public async Task<bool> speedUpArrivalByVideo(int trackId)
    {
        if (!await showRewardedVideo(VideoAdReferrer.SpeedUpTrainArrival))
            return false;
        speedUpTrainArrival(trackId, PurchaseType.RewadedVideo);
        return true;
    }

    public async Task<bool> speedUpArrivalByCrystals(int trackId)
    {
        // Read once, so the sum ensured is the sum spent, though the price for the time left may
        // change meanwhile.
        int price = getArrivalSpeedUpPrice(trackId);

        // The train may arrive by itself while the player is in the store.
        if (!await ensureCrystals(price) || getRemainingTime(trackId) == 0)
            return false;
        spendCrystals("speed-up-train-arrival", price);
        speedUpTrainArrival(trackId, PurchaseType.Crystals);
        return true;
    }

    public void speedUpTrainArrival(int trackId, PurchaseType speedUpType)
    {
        if (findTrack(trackId) is not { arrivalTime.isTimeSet: true } track)
            return;
        if (speedUpType == PurchaseType.RewadedVideo)
        {
            // Say the multiplier is 0.5, the minimum is 10 minutes and 60 minutes are left. The
            // first videos take 30, 15 and then 10, because half of 15 is below the minimum, and 5
            // are left. A fourth takes 10 again and puts the arrival into the past, which counts
            // as arrived.
            track.arrivalTime -= getVideoSpeedUpTime(track.arrivalTime);
            track.videoSpeedUpsUsed++;
        }
        else
        {
            track.arrivalTime = BackendTime.BackendNow;
        }
        saveOnBackend(trainShipments);
    }

    public async Task<bool> unlockPremiumPrizeByVideo(int trackId, int prizeId) =>
        await showRewardedVideo(VideoAdReferrer.TrainPremiumPrize) && unlockPremiumPrize(trackId, prizeId);

    public bool unlockPremiumPrize(int trackId, int prizeId)
    {
        // An unknown track or a position outside the list ends here, before anything is changed or
        // saved.
        if (findTrack(trackId)?.prizeItems.ElementAtOrDefault(prizeId) is not { } prize)
            return false;
        prize.isUnlocked = true;
        saveOnBackend(trainShipments);
        return true;
    }

    /// <summary>Only the last item that a train lacks is on offer, and only once a train.</summary>
    private static List<TrainRequiredItemInfo> getRequiredItemInfos(TrainTrack trainTrack)
    {
        // With amounts 1, 0 and 2, two cars still lack items and nothing is on offer; with 0, 0
        // and 2, the third car can be.
        bool hasOffer =
            trainTrack.boughtItems < MAX_BOUGHT_ITEMS_ON_TRAIN_TRACK
            && trainTrack.requiredItems.Count(car => car.amount > 0) <= 1;
        return trainTrack.requiredItems.ConvertAll(car =>
            hasOffer && car is { amount: > 0, item: { } item } ? appendAdvertisingInfo(car, item) : new(car)
        );
    }

    private static TrainRequiredItemInfo appendAdvertisingInfo(MergeItemQuantity car, MergeItem item)
    {
        var policy = MonetizationManager.Instance.policy;
        // High rarity makes up for a low level, but only up to a cap. With minBubbleLevel 5,
        // minRarityToIgnoreLevel 3 and maxRarityForSameChain 4, an item of level 2 and rarity 3 is
        // for sale, while one of rarity 5 isn't at any level. The price is then 0, which findOffer
        // reads as no offer.
        bool isForSale =
            (item.level >= policy.minBubbleLevel || item.rarity >= policy.minRarityToIgnoreLevel)
            && item.rarity <= policy.maxRarityForSameChain;
        return new(car, item.rarity <= policy.maxRewardedVideoBubbleRarity, isForSale ? item.purchasePrice : 0);
    }

    /// <summary>
    /// An arrival in the past and a missing track both give 0.
    /// </summary>
    private static long getRemainingTime(int trackId) =>
        Math.Max(0, findTrack(trackId)?.arrivalTime.timeSince(BackendTime.Now) ?? 0);

    private static async Task<bool> buyRequiredItemByCrystals(TrainRequiredItemInfo offer, Func<bool> isStillOnOffer)
    {
        // The order matters: the store may open in the middle, so the offer is checked last, right
        // before the crystals go.
        if (offer.item.item is not { } item || !await ensureCrystals(offer.crystalsPrice) || !isStillOnOffer())
            return false;
        spendCrystals($"train-item-{item.serializeId}", offer.crystalsPrice);
        return true;
    }

    private static TrainRequiredItemInfo? findOffer(int trackId, int itemId, PurchaseType purchaseType) =>
        findTrack(trackId) is { } track
        && getRequiredItemInfos(track).ElementAtOrDefault(itemId) is { item.amount: > 0 } offer
        && purchaseType switch
        {
            PurchaseType.Crystals => offer.crystalsPrice > 0,
            PurchaseType.RewadedVideo => offer.allowGetItemByVideo,
            _ => false,
        }
            ? offer
            : null;

    /// <summary>
    /// The item's id is compared because a refreshed train may have another item in the same
    /// position.
    /// </summary>
    private static bool isOnOffer(int trackId, int itemId, TrainRequiredItemInfo offer) =>
        findTrack(trackId) is { } track
        && getRequiredItemInfos(track).ElementAtOrDefault(itemId) is { item.amount: > 0 } now
        && now.item.mergeItemSerializationId == offer.item.mergeItemSerializationId;

    private static Task<bool> ensureCrystals(int price) =>
        EnsureEnoughCrystalsRoute.ensureEnoughAsync(price, new(RefererCategory.TrainShipments, ""), currentEvent: null);

    private static void spendCrystals(string productId, int price) =>
        CrystalsManager.Instance.subtractCrystals(productId, price, RefererCategory.TrainShipments, null);

    private static Task<bool> showRewardedVideo(VideoAdReferrer referrer) =>
        GameRewardedVideo.Viewer.showVideoAsync(GameRewardedVideo.createReferer(referrer));

    private static Task<bool> showRewardedVideo(VideoAdReferrer referrer, MergeItemQuantity itemQuantity) =>
        GameRewardedVideo.Viewer.showVideoAsync(
            GameRewardedVideo.createReferer(referrer, itemQuantity.mergeItemSerializationId, itemQuantity.amount)
        );
}
