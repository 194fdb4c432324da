/*
 * Defines a single non-mergeable chest that holds two boosters, then experience, then coins.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Rewards;

public static class FortuneWheelGiftChest
{
    /// <summary>
    /// The declared 14 outputs match the sequence: 1 + 1 + 5 + 7. The booster draws have one weight
    /// and so a fixed level, while experience and coins vary over levels 0 to 3.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("fortune-wheel-gift-chest", "Fortune Wheel Gift Chest")
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                rewardChestLevel("Fortune Wheel Gift Chest", 14, sequence(
                    draw("split-booster", 100),
                    draw("supercharger-booster", 100),
                    draw("xp-item", 30, 35, 20, 15) * 5,
                    draw("coins", 10, 25, 35, 30) * 7))
                    with { mergeAbility = MergeAbility.NonMergeable },
            ],
        };
}
