/*
 * Defines the ten-level cleaning chain, where nine levels are plain and the last one also produces
 * items.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Home;

public static class CleaningItem
{
    /// <summary>
    /// Only Vacuum Cleaner, level 9, has a production mode and an output table. Its table has a
    /// single entry for paint, so a level added after it would not inherit the production.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("cleaning", "Cleaning Tools")
        {
            items =
            [
                plainLevel("Washcloth", rarity: 1.15f),
                plainLevel("Brush"),
                plainLevel("Sprayer"),
                plainLevel("Dusting Brush"),
                plainLevel("Liquid Powder"),
                plainLevel("Broom"),
                plainLevel("Scoop"),
                plainLevel("Mop"),
                plainLevel("Portable Vacuum"),
                plainLevel("Vacuum Cleaner") with
                {
                    productionMode = ProductionMode.DowngradeProduction,
                    producedItems = weighted(odds("paint", 10)),
                },
            ],
        };
}
