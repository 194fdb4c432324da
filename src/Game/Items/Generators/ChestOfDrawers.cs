using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class ChestOfDrawers
{
    private const string Name = "Drawer Chest";
    private const string Toolbox = "toolbox-creator";
    private const string Wheelbarrow = "wheelbarrow-creator";

    public static MergeItemGroup itemGroup =>
        new("chest-of-drawers", "Drawer Chest")
        {
            items =
            [
                plainLevel("Drawer Knob", rarity: 45.8f),
                plainLevel("Drawer"),
                plainLevel("Drawers"),
                generatorLevel(Name, 16, time(12, 00), odds(Toolbox, 5), odds(Wheelbarrow, 5), odds("lamp", 90)),
                generatorLevel(Name, 16, time(10, 00), odds(Toolbox, 10), odds(Wheelbarrow, 10), odds("lamp", 80)),
                generatorLevel(Name, 16, time(8, 30),  odds(Toolbox, 10), odds(Wheelbarrow, 10), odds("lamp", 80)),
            ],
        };
}
