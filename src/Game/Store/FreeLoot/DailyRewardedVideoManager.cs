/*
 * Holds the offers in memory and their progress in the player's saved record. init renews the day
 * if needed, builds the offers and copies the saved steps onto them; tryToResetOffers rebuilds
 * them when the day has changed. A claim runs through onGetOffer, which shows a video if one is
 * due, and ends in onRewardedVideoOfferWatched, which hands over the item and saves the new step.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Store.FreeLoot;

/// <summary>The store's free loot: a few board items a day, free or for videos, renewed at local midnight.</summary>
public sealed class DailyRewardedVideoManager : Manager<DailyRewardedVideoManager>
{
    /// <summary>Fires when the offers were renewed, and whenever the store opens.</summary>
    public readonly SignalVoid onFreeLootUpdated = new();

    /// <summary>
    /// Replaced as a whole by initOffers, so an offer kept across a day change is stale and must be
    /// looked up again by index.
    /// </summary>
    private List<RewardedVideoOffer> rewardedVideoOffers = [];

    public bool isFeatureEnabled => GameFeatures.freeLootFeature;

    private static PlayerDailyRewardedVideo? dailyRvStatus => Api.player.ongoingEvents.dailyRewardedVideo;

    public override void init()
    {
        tryToChangeDay();
        initOffers();
        updateOffersCurrentSteps();
    }

    public void tryToResetOffers()
    {
        if (!tryToChangeDay())
            return;
        initOffers();
        onFreeLootUpdated.Invoke();
    }

    public BackendTime getTimeToResetOffers() =>
        BackendTime.isTimeValid ? BackendTime.deviceNextDayTime : BackendTime.Unknown;

    /// <summary>An index past the end gives the last offer.</summary>
    public RewardedVideoOffer getOfferByIndex(int index) =>
        rewardedVideoOffers[Math.Min(index, rewardedVideoOffers.Count - 1)];

    /// <summary>Takes the offer's current step, after a video unless the offer is free. True when it was granted.</summary>
    public async Task<bool> onGetOffer(int offerIndex, InGameEventInfo? currentEvent)
    {
        var offer = getOfferByIndex(offerIndex);
        if (!offer.isOfferAvailable)
            return false;
        if (!offer.isFree)
        {
            var reward = offer.getRewardForCurrentStep();
            var referer = GameRewardedVideo.createReferer(
                VideoAdReferrer.StoreFreeLoot,
                reward.mergeItemSerializationId,
                reward.amount,
                currentEvent
            );
            if (!await GameRewardedVideo.Viewer.showVideoAsync(referer))
                return false;
        }

        // Goes by index and checks again, because the offers may have been rebuilt while the video
        // ran.
        return onRewardedVideoOfferWatched(offerIndex);
    }

    private static bool tryToChangeDay()
    {
        // A player without a record counts as being on a new day.
        if (dailyRvStatus is { } status && BackendTime.isSameDeviceDay(status.lastResetStepsTime, BackendTime.Now))
            return false;
        saveOnBackend(new PlayerDailyRewardedVideo { lastResetStepsTime = BackendTime.BackendNow });
        return true;
    }

    private static void saveOnBackend(PlayerDailyRewardedVideo status) =>
        ApiPendingActions.Instance.addAction(new DailyRewardedVideoAction(status));

    private static MergeItemQuantity reward(string chain, int amount) =>
        ItemsList.Instance.requireItem(chain, 0).getItemQuantity(amount);

    /// <summary>
    /// The order is part of the saved data: offersSteps and the shelf's shownOffers both refer to
    /// offers by their position here.
    /// </summary>
    private void initOffers() =>
        rewardedVideoOffers = [
            new RewardedVideoOffer([reward("chest-energy", 1)]) { isFree = true },
            new MysteryChestOffer { customIconId = "mystery-chest", hideItemInfoButton = true },
            new RewardedVideoOffer([reward("crystal", 1), reward("crystal", 2)])
            {
                customIconId = "crystal",
                showPrizeQuantity = true,
            },
        ];

    private void updateOffersCurrentSteps()
    {
        // Zip stops at the shorter list, so after a reset, when no steps are saved, each offer
        // stays at 0.
        foreach (var (offer, step) in rewardedVideoOffers.Zip(dailyRvStatus?.offersSteps ?? []))
            offer.currentStep = step;
    }

    private bool onRewardedVideoOfferWatched(int offerIndex)
    {
        if (rewardedVideoOffers.ElementAtOrDefault(offerIndex) is not { isOfferAvailable: true } offer)
            return false;

        // The reward must be read before the step goes up. The crystal offer gives 1 at step 0 and
        // 2 at step 1, and is used up at step 2.
        MergeTablesManager
            .Instance.getMainTableController()
            ?.addItemsToTable([offer.getRewardForCurrentStep()], addToFront: false);
        offer.currentStep++;
        // The reset time is carried over, since a claim must not move the day. With the free chest
        // and one crystal step taken, the steps are [1, 0, 1].
        saveOnBackend(
            new PlayerDailyRewardedVideo
            {
                lastResetStepsTime = dailyRvStatus?.lastResetStepsTime ?? BackendTime.BackendNow,
                offersSteps = rewardedVideoOffers.ConvertAll(each => each.currentStep),
            }
        );
        return true;
    }
}
