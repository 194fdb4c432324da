/*
 * Defines the tree creator group: four plain levels, then three generators whose sole listed
 * output is tree-seed.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class TreeCreator
{
    /// <summary>
    /// The all helper copies each generator with an energy use of 2, and the spread keeps them
    /// after the plain levels. Odds are equal on the three rows, so the integer and the time carry
    /// the progress.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("tree-creator", "Seedling Pot")
        {
            items =
            [
                plainLevel("Seedling Pot", rarity: 45.8f),
                plainLevel("Seedling Pot"),
                plainLevel("Seedling Pot"),
                plainLevel("Seedling Pot"),
                .. all(level => level with { energyUsedByGenerator = 2 },
                [
                    generatorLevel("Seedling Pot", 5, time(3, 00), odds("tree-seed", 10)),
                    generatorLevel("Seedling Pot", 7, time(2, 30), odds("tree-seed", 10)),
                    generatorLevel("Seedling Pot", 9, time(1, 30), odds("tree-seed", 10)),
                ]),
            ],
        };
}
