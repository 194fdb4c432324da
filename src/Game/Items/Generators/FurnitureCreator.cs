/*
 * Defines the furniture creator group: three plain levels, then six generators that yield
 * furniture with a smaller share of planks.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class FurnitureCreator
{
    /// <summary>
    /// Neighbouring rows can differ in one setting only. The two rows timed (1, 00) differ just in
    /// odds, 70, 15, 5 against 70, 10, 10, and with planks at 10 both still total 100.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("furniture-creator", "Furniture Creator")
        {
            items =
            [
                plainLevel("Furniture Parts", rarity: 32.7f),
                plainLevel("Furniture Box"),
                plainLevel("Furniture Box"),
                generatorLevel("Furniture Box", 21, time(2, 00), odds("furniture", 95), odds("planks", 5)),
                generatorLevel("Furniture Box", 25, time(1, 40), odds("furniture", 80, 10), odds("planks", 10)),
                generatorLevel("Furniture Box", 29, time(1, 10), odds("furniture", 70, 15, 5), odds("planks", 10)),
                generatorLevel("Furniture Box", 29, time(1, 00), odds("furniture", 70, 15, 5), odds("planks", 10)),
                generatorLevel("Furniture Box", 29, time(1, 00), odds("furniture", 70, 10, 10), odds("planks", 10)),
                generatorLevel("Furniture Box", 29, time(0, 50), odds("furniture", 70, 10, 10), odds("planks", 10)),
            ],
        };
}
