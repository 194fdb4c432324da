/*
 * Defines six levels under the tool-chest id, each tied to a level of the coins group. The first
 * three are retired directly, while the last three are built as generators and then passed through
 * retiredTo.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

/// <summary>Retired whole: kept so that old saves load.</summary>
public static class ToolChest
{
    public static MergeItemGroup itemGroup =>
        new("tool-chest", "Drawer")
        {
            collectionMode = CollectionMode.Ignore,
            items =
            [
                retiredLevel("Wrench", "coins", 0) with { rarity = 45.8f },
                retiredLevel("Couple of Wrenches", "coins", 0),
                retiredLevel("Drawer with Wrenches ", "coins", 0),
                generatorLevel("Tool Chest",               7, time(12, 00), output).retiredTo("coins", 2),
                generatorLevel("Professional Tool Chest",  9, time(10, 00), output).retiredTo("coins", 2),
                generatorLevel("Modern Tool Chest",       11, time(8, 30),  output).retiredTo("coins", 2),
            ],
        };

    /// <summary>
    /// Shared by the three generators, so an edit changes them all. Each read builds a new array,
    /// so the levels do not hold the same instance.
    /// </summary>
    private static ProducedGroup[] output => [odds("toolbox-creator", 80), odds("decoration-creator", 20)];
}
