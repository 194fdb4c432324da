/*
 * Defines an eight-level chain of building materials made of plain levels, with a rarity given
 * only on the first.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

/// <summary>Not registered in the catalogue.</summary>
public static class BuildingToolItem
{
    /// <summary>
    /// Numbering starts at 0, so Brick would be level 0 and Tiles level 7.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("building-tool", "Building Tools")
        {
            items =
            [
                plainLevel("Brick", rarity: 0.7f),
                plainLevel("Cement"),
                plainLevel("Wallpaper Roll"),
                plainLevel("Sand"),
                plainLevel("Wheelbarrow Cement"),
                plainLevel("Brickwork"),
                plainLevel("Wallpaper Rolls"),
                plainLevel("Tiles"),
            ],
        };
}
