/*
 * Defines the toolbox creator group: three plain levels, then five generators that yield tools
 * with small shares of gloves and screws.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class ToolboxCreator
{
    private const string NAME = "Toolbox";

    /// <summary>
    /// Each row totals 100 across its three groups, so raising gloves and screws from 5 to 7 takes
    /// 4 from tools: 60 + 16 + 10 + 7 + 7. The last two rows share these odds.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("toolbox-creator", "Tools Creator")
        {
            items =
            [
                plainLevel(NAME, rarity: 19.75f),
                plainLevel(NAME),
                plainLevel(NAME),
                generatorLevel(NAME, 37, time(2, 00), odds("tool", 90), odds("gloves", 5), odds("screw", 5)),
                generatorLevel(NAME, 39, time(1, 40), odds("tool", 80, 10), odds("gloves", 5), odds("screw", 5)),
                generatorLevel(NAME, 41, time(1, 20), odds("tool", 75, 10, 5), odds("gloves", 5), odds("screw", 5)),
                generatorLevel(NAME, 43, time(1, 00), odds("tool", 60, 16, 10), odds("gloves", 7), odds("screw", 7)),
                generatorLevel(NAME, 45, time(0, 40), odds("tool", 60, 16, 10), odds("gloves", 7), odds("screw", 7)),
            ],
        };
}
