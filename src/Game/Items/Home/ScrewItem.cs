/*
 * Defines the seven-level screw chain, marked rare, whose first level the decoration chest hands
 * out.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class ScrewItem
{
    /// <summary>
    /// Levels 1 to 6 share one name and are told apart by position, so the repeats are needed.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("screw", "Screws")
        {
            isRare = true,
            items =
            [
                plainLevel("Screw", rarity: 20),
                plainLevel("Screws"),
                plainLevel("Screws"),
                plainLevel("Screws"),
                plainLevel("Screws"),
                plainLevel("Screws"),
                plainLevel("Screws"),
            ],
        };
}
