/*
 * Defines a single non-mergeable chest that holds crystals first and energy after that.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Rewards;

public static class PiggyGiftChest
{
    /// <summary>
    /// The declared 6 outputs match the sequence: 1 + 1 + 2 + 1 + 1. Each draw has a single weight,
    /// so its level is fixed and nothing in this chest varies.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("piggy-gift-chest", "Piggy Gift Chest")
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                rewardChestLevel("Piggy Gift Chest", 6, sequence(
                    drawFrom(1, "crystal", 100),
                    draw("energy", 100),
                    drawFrom(1, "energy", 100) * 2,
                    draw("energy", 100),
                    drawFrom(1, "energy", 100)))
                    with { mergeAbility = MergeAbility.NonMergeable },
            ],
        };
}
