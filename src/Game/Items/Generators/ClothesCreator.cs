/*
 * Defines the clothes creator group: four plain levels, then two generators of clothes.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class ClothesCreator
{
    /// <summary>
    /// The all helper applies the energy use of 2 to both generators, so a generator added outside
    /// its inner list would not get that setting.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("clothes-creator", "Clothes Creator")
        {
            items =
            [
                plainLevel("Mannequin"),
                plainLevel("Mannequin"),
                plainLevel("Mannequin"),
                plainLevel("Mannequin"),
                .. all(level => level with { energyUsedByGenerator = 2 },
                [
                    generatorLevel("Mannequin", 3, time(6, 00), odds("clothes", 100)),
                    generatorLevel("Mannequin", 5, time(5, 30), odds("clothes", 80, 20)),
                ]),
            ],
        };
}
