/*
 * Picks the items for bubbles after a merge and the way each bubble opens. The main bubble comes
 * from the merged chain, narrowed to levels the main tasks still demand; the extra one is a single
 * crystal. Both go through one picker that favours the items offered least so far and counts the
 * offer at once, in a map shared by all instances.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Merge.Logic.Bubbles;

/// <summary>Decides whether a merge brings bubbles, and what is in them.</summary>
public sealed class BubbleChooser(MergeRules rules)
{
    // Shared by all boards: how often each item was offered since it was last bought out.
    private static readonly Dictionary<string, int> itemBubbleAppearanceMap = [];

    /// <summary>
    /// These limits are read when the chooser is built, so a later config change reaches only a new
    /// chooser.
    /// </summary>
    private readonly int freeCellsForBubble = RemoteConfig.getInt("bubble", "freeCellsForBubble", 4);
    private readonly int minLevelForBubbles = RemoteConfig.getInt("bubble", "minPlayerLevelForBubbles", 2);
    private readonly int minLevelForExtraBubbles = RemoteConfig.getInt("bubble", "minLevelForExtraBubbles", 5);
    private readonly float extraBubbleProbability = RemoteConfig.getFloat("bubble", "extraBubbleProbability", 0.2f);

    private MonetizationPolicy policy => rules.monetizationPolicy;
    private static int playerLevel => LevelManager.Instance.currentLevel;

    public static void resetItemAppearanceCount(MergeItem item) => itemBubbleAppearanceMap[item.serializeId] = 0;

    /// <summary>The cells were counted before the merge, which frees one more.</summary>
    public bool hasFreeSpace(int freeCells) => freeCells + 1 >= freeCellsForBubble;

    /// <summary>An item of the merged chain that the main tasks need.</summary>
    public BubbleInfo? getNextBubbleItem(MergeItem merged, int mergesSinceLastBubble)
    {
        // The caller has already counted the current merge, so an interval of 5 lets the fifth
        // merge through.
        if (playerLevel < minLevelForBubbles || mergesSinceLastBubble < policy.intervalBetweenBubbles)
            return null;
        if (getItemWithMinAppearanceCount(getBubbleItemsFromTheSameChain(merged)) is not { } item)
            return null;
        return new BubbleInfo(
            item,
            canShowBubbleForVideo(item) ? BubbleUnlockType.RvOrCrystals : BubbleUnlockType.CrystalsOnly
        );
    }

    /// <summary>Now and then a crystal comes along, for a video.</summary>
    public BubbleInfo? getNextExtraBubbleItem()
    {
        // The roll comes after the level check, and the video must be ready because this bubble
        // has no other way to open.
        if (
            playerLevel < minLevelForExtraBubbles
            || Rng.Value > extraBubbleProbability
            || !GameRewardedVideo.Manager.isReadyToShow()
        )
            return null;
        return getItemWithMinAppearanceCount([ItemsList.Instance.getItem("crystal", 0)]) is { } item
            ? new BubbleInfo(item, BubbleUnlockType.RvOnly)
            : null;
    }

    private IEnumerable<MergeItem> getBubbleItemsFromTheSameChain(MergeItem merged)
    {
        var demand = MergeDemandManager
            .Instance.getTasksDemand(rules.getTaskController(), DemandType.MainTask)
            .getGroupDemand(merged.groupId);
        // Starts from the higher of the merged level and the highest one owned: merged 3 and owned
        // 5 tries 5 down to 0.
        for (var level = Math.Max(merged.level, demand.maxLevelInPossession); level >= 0; level--)
        {
            // An item without a demand entry fails, as null > 0 is false. High rarity excuses a
            // low level, and being the very level just merged excuses a rarity above the maximum.
            if (
                ItemsList.Instance.getItem(merged.groupId, level) is { } item
                && demand.itemDemands.GetValueOrDefault(item.serializeId)?.demand > 0
                && (item.level >= policy.minBubbleLevel || item.rarity >= policy.minRarityToIgnoreLevel)
                && (item.rarity <= policy.maxRarityForSameChain || item.level == merged.level)
            )
                yield return item;
        }
    }

    private static MergeItem? getItemWithMinAppearanceCount(IEnumerable<MergeItem?> candidates)
    {
        // Nulls drop out, and an item not yet in the map counts as 0. With counts 2, 0 and 0 the
        // last two form the lowest group, one of them is drawn, and its count becomes 1.
        var leastOffered = candidates
            .OfType<MergeItem>()
            .GroupBy(item => itemBubbleAppearanceMap.GetValueOrDefault(item.serializeId))
            .MinBy(group => group.Key);
        if (leastOffered == null)
            return null;
        var chosen = leastOffered.ElementAt(Rng.Range(0, leastOffered.Count()));
        itemBubbleAppearanceMap[chosen.serializeId] = leastOffered.Key + 1;
        return chosen;
    }

    private bool canShowBubbleForVideo(MergeItem item)
    {
        var counters = MonetizationManager.Instance;
        // Both the daily and the session limit must have room. Without user info the last
        // comparison is false, which leaves the bubble to crystals.
        return counters.statusToday.rvUnlockedBubbles < policy.maxVideoBubbles
            && counters.statusSession.rvUnlockedBubbles < policy.maxVideoBubblesPerSession
            && item.rarity <= policy.maxRewardedVideoBubbleRarity
            && AnalyticsManager.Instance.userInfo?.mergedItems - counters.statusToday.mergesOnLastRvBubble
                >= policy.intervalBetweenRvBubbles;
    }
}
