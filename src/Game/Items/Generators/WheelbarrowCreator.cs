/*
 * Defines the wheelbarrow creator group: four plain levels, then five generators of wheelbarrow
 * items. The drawer chest can yield this group through its id.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class WheelbarrowCreator
{
    /// <summary>
    /// The last three generators share the odds 70, 30, so they differ through the integer, 19 to
    /// 23, and the time, (2, 00) down to (1, 20).
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("wheelbarrow-creator", "Gardening Creator")
        {
            items =
            [
                plainLevel("Wheelbarrow", rarity: 32.7f),
                plainLevel("Wheelbarrow"),
                plainLevel("Wheelbarrow"),
                plainLevel("Wheelbarrow"),
                generatorLevel("Wheelbarrow", 13, time(3, 00), odds("wheelbarrow", 100)),
                generatorLevel("Wheelbarrow", 17, time(2, 30), odds("wheelbarrow", 80, 20)),
                generatorLevel("Wheelbarrow", 19, time(2, 00), odds("wheelbarrow", 70, 30)),
                generatorLevel("Wheelbarrow", 21, time(1, 40), odds("wheelbarrow", 70, 30)),
                generatorLevel("Wheelbarrow", 23, time(1, 20), odds("wheelbarrow", 70, 30)),
            ],
        };
}
