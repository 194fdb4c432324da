/*
 * Defines the seven-level planks chain, marked rare and made of plain levels.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class PlanksItem
{
    /// <summary>
    /// Levels 2 to 6 share the name Planks; their ids differ only by position, so do not merge the
    /// repeated entries.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("planks", "Planks")
        {
            isRare = true,
            items =
            [
                plainLevel("Log", rarity: 15),
                plainLevel("Plank"),
                plainLevel("Planks"),
                plainLevel("Planks"),
                plainLevel("Planks"),
                plainLevel("Planks"),
                plainLevel("Planks"),
            ],
        };
}
