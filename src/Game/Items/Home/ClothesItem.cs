/*
 * Defines the six-level clothes chain, marked rare and made only of plain levels.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class ClothesItem
{
    /// <summary>
    /// T-Shirt becomes level 0 and Theater Outfit level 5, from list order.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("clothes", "Clothes")
        {
            isRare = true,
            items =
            [
                plainLevel("T-Shirt", rarity: 30),
                plainLevel("Pajamas"),
                plainLevel("Simple Dress"),
                plainLevel("Party Dress"),
                plainLevel("Date Outfit"),
                plainLevel("Theater Outfit"),
            ],
        };
}
