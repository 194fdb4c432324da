/*
 * Defines the ten-level lamp chain, marked rare: three sellable pieces, followed by seven lamps
 * that produce fireflies with identical settings.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class LampItem
{
    /// <summary>
    /// Production starts at level 3. The seven lamps share a name and settings, so only their
    /// position tells them apart, and removing one would renumber those after it.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("lamp", "Lamps")
        {
            isRare = true,
            items =
            [
                sellableLevel("Bulb", rarity: 21),
                sellableLevel("Lamp Bottom"),
                sellableLevel("Lamp Top"),
                emptySpaceProducerLevel("Lamp", batch: 1, time(12, 00), "fireflies"),
                emptySpaceProducerLevel("Lamp", batch: 1, time(12, 00), "fireflies"),
                emptySpaceProducerLevel("Lamp", batch: 1, time(12, 00), "fireflies"),
                emptySpaceProducerLevel("Lamp", batch: 1, time(12, 00), "fireflies"),
                emptySpaceProducerLevel("Lamp", batch: 1, time(12, 00), "fireflies"),
                emptySpaceProducerLevel("Lamp", batch: 1, time(12, 00), "fireflies"),
                emptySpaceProducerLevel("Lamp", batch: 1, time(12, 00), "fireflies"),
            ],
        };
}
