/*
 * Defines the cleaning creator group: three plain levels, then five generators of cleaning items.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class CleaningCreator
{
    /// <summary>
    /// Weights are positional and total 100 on each row, so a share given to a later position must
    /// come off an earlier one: 80, 20 becomes 75, 20, 5 on the next row.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("cleaning-creator", "Cleaning Creator")
        {
            items =
            [
                plainLevel("Bucket", rarity: 32.7f),
                plainLevel("Bucket"),
                plainLevel("Bucket"),
                generatorLevel("Bucket", 23, time(2, 00), odds("cleaning", 100)),
                generatorLevel("Bucket", 27, time(1, 40), odds("cleaning", 80, 20)),
                generatorLevel("Bucket", 31, time(1, 30), odds("cleaning", 75, 20, 5)),
                generatorLevel("Bucket", 35, time(1, 20), odds("cleaning", 70, 25, 5)),
                generatorLevel("Bucket", 37, time(1, 10), odds("cleaning", 65, 30, 5)),
            ],
        };
}
