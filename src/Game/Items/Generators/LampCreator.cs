/*
 * Defines the seven Bicycle levels under the lamp-creator id, each tied to a level of the coins
 * group.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

/// <summary>Retired whole: kept so that old saves load.</summary>
public static class LampCreator
{
    /// <summary>
    /// The last three levels are built as full generators and then passed through retiredTo, so
    /// they carry production settings as well as a coins target. Saved levels rely on this list, so
    /// keep its length and order.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("lamp-creator", "Bicycle")
        {
            collectionMode = CollectionMode.Ignore,
            items =
            [
                retiredLevel("Bicycle", "coins", 0),
                retiredLevel("Bicycle", "coins", 1),
                retiredLevel("Bicycle", "coins", 1),
                retiredLevel("Bicycle", "coins", 1),
                generatorLevel("Bicycle",  5, time(4, 00), odds("lamp", 10)).retiredTo("coins", 2),
                generatorLevel("Bicycle",  9, time(3, 00), odds("lamp", 80, 20)).retiredTo("coins", 2),
                generatorLevel("Bicycle", 11, time(2, 00), odds("lamp", 70, 30)).retiredTo("coins", 2),
            ],
        };
}
