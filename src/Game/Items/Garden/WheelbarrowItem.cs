/*
 * Defines the wheelbarrow tool group, where five sellable levels lead to Fertilizer, which
 * generates from the flowerbed group with a limit of 7. The wheelbarrow creator produces this
 * group by its id.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class WheelbarrowItem
{
    public static MergeItemGroup itemGroup =>
        new("wheelbarrow", "Gardering Tools")
        {
            items =
            [
                sellableLevel("Scapula", rarity: 4.5f),
                sellableLevel("Rake"),
                sellableLevel("Watering Pot"),
                sellableLevel("Secateurs"),
                sellableLevel("Irrigation Nozzle"),
                limitedGeneratorLevel("Fertilizer", limit: 7, "flowerbed"),
            ],
        };
}
