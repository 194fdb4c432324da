/*
 * Defines the crystal chain, whose levels pay out 1, 3, 8 and 20 crystals and which can be neither
 * sold nor boosted.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Rewards;

public static class CrystalItem
{
    /// <summary>
    /// Level 0, the single crystal, is also what BubbleChooser offers as its extra bubble, so it
    /// must stay first.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("crystal", "Crystals")
        {
            collectionMode = CollectionMode.Reward,
            items = all(level => level with { prohibitSelling = true, prohibitBoosters = true },
            [
                consumableLevel("Crystal",  MergeConsumableType.Crystals, 1),
                consumableLevel("Crystals", MergeConsumableType.Crystals, 3),
                consumableLevel("Crystals", MergeConsumableType.Crystals, 8),
                consumableLevel("Crystals", MergeConsumableType.Crystals, 20),
            ]),
        };
}
