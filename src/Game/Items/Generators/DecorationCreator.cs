/*
 * Defines the decoration creator group: three plain levels, then five generators that draw on the
 * decorations group alone.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class DecorationCreator
{
    /// <summary>
    /// The last four generators share the integer 30, so they improve through shorter times and
    /// through weight moving off the first position, which falls from 80 to 40.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("decoration-creator", "Decor Creator")
        {
            items =
            [
                plainLevel("Marble", rarity: 19.75f),
                plainLevel("Marble"),
                plainLevel("Statue"),
                generatorLevel("Statue", 27, time(1, 20), odds("decorations", 10), oddsFrom(2, "decorations", 0)),
                generatorLevel("Statue", 30, time(1, 00), odds("decorations", 80, 20)),
                generatorLevel("Statue", 30, time(0, 40), odds("decorations", 70, 30)),
                generatorLevel("Statue", 30, time(0, 30), odds("decorations", 65, 30, 5)),
                generatorLevel("Statue", 30, time(0, 20), odds("decorations", 40, 40, 20)),
            ],
        };
}
