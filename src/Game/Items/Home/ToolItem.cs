/*
 * Defines the fifteen-level tool chain of plain levels, drawn on by the tools and decoration
 * chests and by chests in GiftChest.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class ToolItem
{
    /// <summary>
    /// Positions run from Screwdriver at 0 to Wrench at 14. Chests ask for levels by number, for
    /// example level 2 for Hammer, so add new tools at the end.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("tool", "Tools")
        {
            items =
            [
                plainLevel("Screwdriver", rarity: 0.75f),
                plainLevel("Saw"),
                plainLevel("Hammer"),
                plainLevel("Axe"),
                plainLevel("Wooden Hammer"),
                plainLevel("Hand Drill"),
                plainLevel("Roulette"),
                plainLevel("Big Hammer"),
                plainLevel("Pliers"),
                plainLevel("Spatula"),
                plainLevel("Jigsaw"),
                plainLevel("Stationery Knife"),
                plainLevel("Construction Angle"),
                plainLevel("Crowbar"),
                plainLevel("Wrench"),
            ],
        };
}
