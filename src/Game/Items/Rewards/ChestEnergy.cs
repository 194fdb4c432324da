/*
 * Defines three sizes of energy chest, holding 5, 11 and 23 outputs drawn by weight from the
 * energy group.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Rewards;

public static class ChestEnergy
{
    /// <summary>
    /// Weights go by energy level from 0: in the smallest chest 40 stands for 1 energy and 10 for
    /// 20 energy.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("chest-energy", "Energy Chest")
        {
            collectionMode = CollectionMode.Chest,
            items = all(level => level with { highlightColor = energyHighlight },
            [
                rewardChestLevel("Energy Chest",  5, weighted(odds("energy", 40, 30, 20, 10))),
                rewardChestLevel("Energy Chest", 11, weighted(odds("energy", 45, 40, 10, 5))),
                rewardChestLevel("Energy Chest", 23, weighted(odds("energy", 50, 35, 10, 5))),
            ]),
        };
}
