/*
 * Defines the energy chain, whose levels give 1, 3, 8, 20 and 50 energy and refuse boosters.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Rewards;

public static class EnergyItem
{
    /// <summary>
    /// Each level gives more than twice the one below, so two for one is a gain: 8 + 8 = 16 against
    /// 20. Selling is not prohibited here, unlike for coins and crystals.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("energy", "Energy")
        {
            collectionMode = CollectionMode.Reward,
            items = all(level => level with { prohibitBoosters = true },
            [
                consumableLevel("Energy Bubble", MergeConsumableType.Energy, 1),
                consumableLevel("Energy Bubble", MergeConsumableType.Energy, 3),
                consumableLevel("Energy Bubble", MergeConsumableType.Energy, 8),
                consumableLevel("Energy Bubble", MergeConsumableType.Energy, 20),
                consumableLevel("Energy Bubble", MergeConsumableType.Energy, 50),
            ]),
        };
}
