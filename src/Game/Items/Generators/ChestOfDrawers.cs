/*
 * Defines the drawer chest group, where three plain levels lead to three generators that mostly
 * yield lamps and sometimes pieces of two other creator groups.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class ChestOfDrawers
{
    private const string NAME = "Drawer Chest";
    private const string TOOLBOX = "toolbox-creator";
    private const string WHEELBARROW = "wheelbarrow-creator";

    /// <summary>
    /// Each row's weights total 100, as in 5 + 5 + 90 and then 10 + 10 + 80. The last two
    /// generators differ in time alone, (10, 00) against (8, 30).
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("chest-of-drawers", "Drawer Chest")
        {
            items =
            [
                plainLevel("Drawer Knob", rarity: 45.8f),
                plainLevel("Drawer"),
                plainLevel("Drawers"),
                generatorLevel(NAME, 16, time(12, 00), odds(TOOLBOX, 5), odds(WHEELBARROW, 5), odds("lamp", 90)),
                generatorLevel(NAME, 16, time(10, 00), odds(TOOLBOX, 10), odds(WHEELBARROW, 10), odds("lamp", 80)),
                generatorLevel(NAME, 16, time(8, 30),  odds(TOOLBOX, 10), odds(WHEELBARROW, 10), odds("lamp", 80)),
            ],
        };
}
