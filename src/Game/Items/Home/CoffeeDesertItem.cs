/*
 * Defines the seven-level dessert chain, marked rare, whose first level the coffee chest hands
 * out.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class CoffeeDesertItem
{
    /// <summary>
    /// CoffeeGiftChest refers to this id by its exact text, so both have to change together.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("coffee-desert-item", "Coffee Desert")
        {
            isRare = true,
            items =
            [
                plainLevel("Cookies with Chocolate", rarity: 15),
                plainLevel("Donut"),
                plainLevel("Chocolate Donut"),
                plainLevel("Muffin"),
                plainLevel("Cheesecake"),
                plainLevel("Tiramisu"),
                plainLevel("Berry Pie"),
            ],
        };
}
