/*
 * Works out what the panel offers for a selected cell, as a value that can be compared with the
 * offer already drawn. PanelOffer.of goes through the cell's states in order of precedence and
 * hands covers, bubbles, timers and mixers to their own methods, which settle the layout, the paid
 * action and the price. The panel reads takesCrystals, takesVideo and showsTimer to choose its
 * widgets, and PanelPayments acts on the action and the price.
 */
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>Which buttons the panel shows.</summary>
public enum ActionsLayout
{
    /// <summary>
    /// Has to stay the zero value: a default PanelOffer stands for nothing to do and takes its
    /// layout from here.
    /// </summary>
    NoActions,
    SpeedUpCrystals,
    SpeedUpCrystalsTimer,
    SpeedUpCrystalsRewarded,
    OpenChest,
    SellOnly,
    UndoOnly,
    UnlockBubble,
    UnlockBubbleNoVideo,
    GeneratorRequireItems,
    UnlockBubbleVideoOnly,
    GeneratorRequiredItemsNoVideo,
}

/// <summary>What the crystals button and the video button pay for.</summary>
public enum PaidAction
{
    /// <summary>
    /// Has to stay the zero value too, so that a default offer takes no crystals and shows no
    /// timer.
    /// </summary>
    None,
    SpeedUp,
    UnlockBlockedCell,
    UnlockBubble,
    RerollItem,
}

/// <summary>What can be done with the selected item, and at what price. Equal offers need no redrawing.</summary>
public readonly record struct PanelOffer(ActionsLayout layout, PaidAction action = PaidAction.None, int price = 0)
{
    /// <summary>
    /// Shared with PanelPayments.reroll, which records a watched video under this key; forMixer
    /// asks under the same key whether another may be watched.
    /// </summary>
    public const string REROLL_VIDEO_PLACEMENT = "mixer_reroll_video";

    /// <summary>The end of the timer or of the bubble's life.</summary>
    public BackendTime deadline { get; init; }

    /// <summary>Milliseconds: what a video takes off a timer, or how long a chest takes to open.</summary>
    public long duration { get; init; }

    /// <summary>
    /// Opening a chest, selling and undoing carry no paid action, so they are ruled out without
    /// being listed.
    /// </summary>
    public bool takesCrystals => action != PaidAction.None && layout != ActionsLayout.UnlockBubbleVideoOnly;

    public bool takesVideo =>
        layout
            is ActionsLayout.SpeedUpCrystalsRewarded
                or ActionsLayout.UnlockBubble
                or ActionsLayout.UnlockBubbleVideoOnly
                or ActionsLayout.GeneratorRequireItems;

    public bool showsTimer => action is PaidAction.SpeedUp or PaidAction.UnlockBubble;

    /// <summary>
    /// Asked anew for each offer, so the video button can come or go while the same item stays
    /// selected.
    /// </summary>
    private static bool isVideoReady => GameRewardedVideo.Manager.isReadyToShow();

    /// <summary>
    /// The order decides. A block hides whatever lies beneath it, a chest is settled before its
    /// timer, and selling comes last, for an item with nothing else to offer.
    /// </summary>
    public static PanelOffer of(MergeCellContent content, MergeItemInfo info, bool isFlying, bool isSpeedUpFree)
    {
        if (info.isBlocked)
            return info.bubbleUnlock ? forBubble(info) : forCover(info);
        if (info.lockedChestInfo is { canBeOpened: true } chest)
            return new(ActionsLayout.OpenChest) { duration = chest.openChestDuration };
        // A chest that can neither be opened nor is being opened offers nothing. One that is being
        // opened goes on to the timer below.
        if (info.lockedChestInfo is { isBeingOpened: false })
            return default;
        if (content.timeConstraintInfo is { } timer)
            return forTimer(timer, isChest: info.lockedChestInfo != null, isSpeedUpFree);
        if (info.isRequireItems)
            return forMixer(content);
        return
            info is { canSell: true, lockedChestInfo: null }
            && !isFlying
            && content.item.productionMode != ProductionMode.EnergyProduction
            ? new(ActionsLayout.SellOnly, price: info.sellPrice)
            : default;
    }

    /// <summary>
    /// A price below 1 means that the cover cannot be bought off: 0 gives an empty offer, 1 a paid
    /// one.
    /// </summary>
    private static PanelOffer forCover(MergeItemInfo info) =>
        info.unblockPrice < 1
            ? default
            : new(ActionsLayout.SpeedUpCrystals, PaidAction.UnlockBlockedCell, info.unblockPrice);

    /// <summary>
    /// The video-only case is matched before the price, so such a bubble is offered even at price
    /// 0. For the other kinds a price below 1 leaves nothing to offer, video or not.
    /// </summary>
    private static PanelOffer forBubble(MergeItemInfo info)
    {
        var layout = info switch
        {
            { bubbleUnlockType: BubbleUnlockType.RvOnly } => isVideoReady
                ? ActionsLayout.UnlockBubbleVideoOnly
                : ActionsLayout.NoActions,
            { unblockPrice: < 1 } => ActionsLayout.NoActions,
            { bubbleUnlockType: BubbleUnlockType.RvOrCrystals } when isVideoReady => ActionsLayout.UnlockBubble,
            _ => ActionsLayout.UnlockBubbleNoVideo,
        };
        return layout == ActionsLayout.NoActions
            ? default
            : new(layout, PaidAction.UnlockBubble, info.unblockPrice) { deadline = info.bubbleExpireTime };
    }

    /// <summary>
    /// A chest is never offered a video, and neither is a free speed-up, which needs none, nor a
    /// timer that a video would shorten by 0.
    /// </summary>
    private static PanelOffer forTimer(TimeConstraintInfo timer, bool isChest, bool isFree)
    {
        var layout =
            isChest ? ActionsLayout.SpeedUpCrystalsTimer
            : !isFree && timer.speedUpVideoTimeAmount > 0 && isVideoReady ? ActionsLayout.SpeedUpCrystalsRewarded
            : ActionsLayout.SpeedUpCrystals;
        return new(layout, PaidAction.SpeedUp, isFree ? 0 : timer.speedUpPrice)
        {
            deadline = timer.timeTo,
            duration = timer.speedUpVideoTimeAmount,
        };
    }

    private static PanelOffer forMixer(MergeCellContent mixer)
    {
        var policy = MonetizationManager.Instance.policy;
        var videos = ProgressiveVideoManager.Instance;
        videos.updateTimer(REROLL_VIDEO_PLACEMENT);
        // Needs without an item count as 0: rarities 2 and 3 beside an empty need add up to 5,
        // which a limit of 5 allows and a limit of 4 does not.
        var allowsVideo =
            isVideoReady
            && mixer.requiredItems.Sum(need => need.item?.rarity ?? 0) <= policy.maxRarityForMixerReroll
            && videos.canWatchVideo(REROLL_VIDEO_PLACEMENT);
        var layout = allowsVideo ? ActionsLayout.GeneratorRequireItems : ActionsLayout.GeneratorRequiredItemsNoVideo;
        return new(layout, PaidAction.RerollItem, policy.rerollPriceInCrystals);
    }
}
