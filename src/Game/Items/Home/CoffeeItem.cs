/*
 * Defines the ten-level coffee chain of plain levels, which supplies the coffee chest.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class CoffeeItem
{
    /// <summary>
    /// CoffeeGiftChest asks for levels 0 and 1, Coffee Seed and Coffee Seeds, so inserting an entry
    /// before them would change what that chest gives.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("coffee-item", "Coffee")
        {
            items =
            [
                plainLevel("Coffee Seed", rarity: 0.75f),
                plainLevel("Coffee Seeds"),
                plainLevel("Small cup Coffee"),
                plainLevel("Big cup Coffee"),
                plainLevel("Cappuccino"),
                plainLevel("Latte"),
                plainLevel("Caramel Latte"),
                plainLevel("Cacao"),
                plainLevel("Mochachino"),
                plainLevel("Frappe"),
            ],
        };
}
