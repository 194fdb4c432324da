/*
 * Turns a place in a chain into a payment. takeGift finds the rule for the chain's length, pays
 * crystals or coins through the currency managers, and returns what was paid so that the caller
 * can show it. It does not check whether the place was paid before: CollectionPopUpManager.collect
 * tests that first and sets the flag afterwards, so rewards should be taken through there.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Album;

public enum TypeReward
{
    Coins,
    Crystals,
}

public sealed record RewardResult(TypeReward typeReward, int amount);

/// <summary>What a place of the album pays: coins, and crystals for the end of its chain.</summary>
public static class GiftRewardController
{
    private sealed record ConditionGift(
        int lengthItemsFrom,
        int lengthItemsTo,
        int lastCrystalsAmount,
        int rewardCrystals,
        int rewardCoins
    );

    private static readonly List<ConditionGift> gifs =
    [
        new(0, 4, lastCrystalsAmount: 1, rewardCrystals: 1, rewardCoins: 5),
        new(5, 7, lastCrystalsAmount: 1, rewardCrystals: 1, rewardCoins: 5),
        new(8, 10, lastCrystalsAmount: 1, rewardCrystals: 1, rewardCoins: 5),
        new(11, 100, lastCrystalsAmount: 1, rewardCrystals: 1, rewardCoins: 5),
    ];

    /// <summary>Grants the reward at once. None for a chain longer than any rule covers.</summary>
    /// <param name="currentNumber">The place's position in its chain, from 1.</param>
    public static RewardResult? takeGift(int groupLength, int currentNumber, MergeItem item)
    {
        // Both ends of a range are included and the ranges do not overlap, so at most one rule
        // fits. A length of 101 fits none, and nothing is paid.
        if (
            gifs.FindLast(each => each.lengthItemsFrom <= groupLength && groupLength <= each.lengthItemsTo)
            is not { } rule
        )
            return null;
        const RefererCategory referer = RefererCategory.CollectionsPopUp;
        const PendingActionMode mode = PendingActionMode.SaveImmediately;
        var source = new InGameEventInfo(
            CollectionPopUpManager.ANALYTICS_ID,
            CollectionPopUpManager.COLLECTIONS_FEATURE_NAME
        );
        // In a chain of 6 with lastCrystalsAmount 1, only place 6 is above 5 and pays 1 crystal;
        // places 1 to 5 pay 5 coins each.
        if (currentNumber > groupLength - rule.lastCrystalsAmount)
        {
            CrystalsManager.Instance.addCrystals(rule.rewardCrystals, referer, source, item.serializeId, mode);
            return new(TypeReward.Crystals, rule.rewardCrystals);
        }
        CoinsManager.Instance.addCoins(rule.rewardCoins, referer, source, item.serializeId, mode);
        return new(TypeReward.Coins, rule.rewardCoins);
    }
}
