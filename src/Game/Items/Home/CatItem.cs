/*
 * Defines the ten-level cat chain, marked rare, which the Web Animals Chest in GiftChest uses as
 * its extra output.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class CatItem
{
    /// <summary>
    /// List order is level order: Mouse Toy becomes level 0 and Leopard level 9.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("cat", "Cats")
        {
            isRare = true,
            items =
            [
                plainLevel("Mouse Toy", rarity: 5),
                plainLevel("Cat Tree"),
                plainLevel("Kitten"),
                plainLevel("Cat"),
                plainLevel("Bengal Cat"),
                plainLevel("Persian Cat"),
                plainLevel("Maine Coon Cat"),
                plainLevel("Sphinx"),
                plainLevel("Karakal"),
                plainLevel("Leopard"),
            ],
        };
}
