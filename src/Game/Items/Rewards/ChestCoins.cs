/*
 * Defines three sizes of coin chest, holding 5, 11 and 23 outputs drawn by weight from the coins
 * group.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Rewards;

public static class ChestCoins
{
    /// <summary>
    /// Four weights reach coin levels 0 to 3, so the 50-coin level stays out; the larger chests put
    /// less weight on level 3.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("chest-coins", "Coins Chest")
        {
            collectionMode = CollectionMode.Chest,
            items = all(level => level with { highlightColor = coinsHighlight },
            [
                rewardChestLevel("Coins Chest",  5, weighted(odds("coins", 50, 20, 20, 10))),
                rewardChestLevel("Coins Chest", 11, weighted(odds("coins", 50, 30, 15, 5))),
                rewardChestLevel("Coins Chest", 23, weighted(odds("coins", 50, 40, 5, 5))),
            ]),
        };
}
