/*
 * Defines the four-level paint chain, kept out of the granny shop by its flag.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class PaintItem
{
    /// <summary>
    /// CleaningItem's last level names this id in its output table.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("paint", "Paint")
        {
            allowForGrannyShop = false,
            items =
            [
                plainLevel("Brush", rarity: 50),
                plainLevel("Closed Jar"),
                plainLevel("Opened Jar"),
                plainLevel("Roller"),
            ],
        };
}
