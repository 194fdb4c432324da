/*
 * Defines the creator group for dogs and cats: four plain levels, then five generators whose time
 * shortens while their odds move from dogs towards cats.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class AnimalsCreator
{
    /// <summary>
    /// The spread puts the five generators straight after the plain levels in one list, each copied
    /// with an energy use of 2. Weights on a row add up to 100 across both groups, as in 45 + 15 +
    /// 40 on the last.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("animals-creator", "Animals Creator")
        {
            items =
            [
                plainLevel("Nails", rarity: 45.8f),
                plainLevel("Kennel"),
                plainLevel("Kennel"),
                plainLevel("Kennel"),
                .. all(level => level with { energyUsedByGenerator = 2 },
                [
                    generatorLevel("Kennel",  9, time(1, 00), odds("dog", 70), odds("cat", 30)),
                    generatorLevel("Kennel", 11, time(0, 35), odds("dog", 70), odds("cat", 30)),
                    generatorLevel("Kennel", 15, time(0, 25), odds("dog", 60, 10), odds("cat", 30)),
                    generatorLevel("Kennel", 19, time(0, 25), odds("dog", 55, 10), odds("cat", 35)),
                    generatorLevel("Kennel", 23, time(0, 25), odds("dog", 45, 15), odds("cat", 40)),
                ]),
            ],
        };
}
