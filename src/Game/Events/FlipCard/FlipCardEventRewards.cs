/*
 * Defines what pairs and finished sets can pay, and draws from both lists at random.
 * rewardsToCards deals the cards of a new set, which carry only reward ids; getRewardById turns an
 * id back into its item when a card is shown or a pair is paid.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.FlipCard;

public sealed record FlipCardReward(int rewardId, MergeItemQuantity rewardItem);

/// <summary>What a pair of cards can pay. Saved cards refer to these ids.</summary>
public static class FlipCardEventRewards
{
    private static readonly FlipCardReward[] rewards =
    [
        new(0, new("supercharger-booster:0", 1)),
        new(1, new("split-booster:0", 1)),
        new(2, new("supercharger-booster:1", 1)),
        new(3, new("split-booster:1", 1)),
        new(4, new("coins:2", 1)),
        new(5, new("coins:3", 1)),
        new(6, new("energy:1", 1)),
        new(7, new("crystal:0", 1)),
        new(8, new("crystal:1", 1)),
        new(9, new("energy:2", 1)),
    ];

    /// <summary>
    /// Null for an id that is not in the table.
    /// </summary>
    public static FlipCardReward? getRewardById(int id) => Array.Find(rewards, reward => reward.rewardId == id);

    /// <summary>So many shuffled cards, face down, in pairs of different rewards.</summary>
    public static List<FlipCardData> rewardsToCards(int count)
    {
        // Works on a copy, so that the removals below leave the shared table whole.
        var dealt = rewards.ToList();
        // Drops random rewards until half the count is left: for 6 cards, ten rewards shrink to
        // three, and doubling gives six.
        while (dealt.Count > count / 2)
            dealt.RemoveAt(Rng.Range(0, dealt.Count));
        // Each card is an object of its own, so turning one does not turn its twin.
        List<FlipCardData> cards =
        [
            .. dealt.Concat(dealt).Select(reward => new FlipCardData { rewardId = reward.rewardId }),
        ];
        Rng.Source.Shuffle(cards);
        return cards;
    }
}

/// <summary>What a finished set can pay.</summary>
public static class CardSetRewards
{
    private static readonly MergeItemQuantity[] allRewards =
    [
        new("chest-coins:0", 1),
        new("chest-coins:1", 1),
        new("chest-energy:0", 1),
        new("chest-energy:1", 1),
    ];

    /// <summary>Never the same twice running.</summary>
    public static MergeItemQuantity getRandomReward(MergeItemQuantity? previousReward)
    {
        // Null rules nothing out and leaves four prizes; a previous prize from the list leaves
        // three.
        var others = Array.FindAll(allRewards, reward => !reward.Equals(previousReward));
        return others[Rng.Range(0, others.Length)];
    }
}
