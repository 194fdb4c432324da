/*
 * Defines the coin chain, whose levels pay out 1, 2, 5, 20 and 50 coins when consumed, and which
 * can be neither sold nor boosted.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Rewards;

public static class CoinsItem
{
    /// <summary>
    /// Position in the list is the level that chest weights refer to, so inserting an entry shifts
    /// those odds.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("coins", "Coins")
        {
            collectionMode = CollectionMode.Reward,
            items = all(level => level with { prohibitSelling = true, prohibitBoosters = true },
            [
                consumableLevel("Coin",  MergeConsumableType.Coins, 1),
                consumableLevel("Coins", MergeConsumableType.Coins, 2),
                consumableLevel("Coins", MergeConsumableType.Coins, 5),
                consumableLevel("Coins", MergeConsumableType.Coins, 20),
                consumableLevel("Coins", MergeConsumableType.Coins, 50),
            ]),
        };
}
