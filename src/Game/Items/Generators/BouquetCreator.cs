/*
 * Defines the bouquet creator group, where five plain levels lead to a single generator whose
 * whole output is the bouquet group. The bouquet gift chest hands out this group's levels by
 * index, so their order matters there too.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class BouquetCreator
{
    public static MergeItemGroup itemGroup =>
        new("bouquet-creator", "Bouquet Creator")
        {
            items =
            [
                plainLevel("Flower Bucket"),
                plainLevel("Bouquet Cart"),
                plainLevel("Bouquet Cart"),
                plainLevel("Bouquet Cart"),
                plainLevel("Bouquet Cart"),
                generatorLevel("Bouquet Cart", 3, time(15, 00), odds("bouquet", 100)),
            ],
        };
}
