/*
 * Defines the eight-level dog chain, the main output of the Web Animals Chest in GiftChest.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class DogItem
{
    /// <summary>
    /// Positions give levels 0 to 7, so Puppy is level 3.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("dog", "Dogs")
        {
            items =
            [
                plainLevel("Bone", rarity: 2),
                plainLevel("Bowl"),
                plainLevel("Bed"),
                plainLevel("Puppy"),
                plainLevel("Winter Dog"),
                plainLevel("Husky"),
                plainLevel("Retriever"),
                plainLevel("Collie"),
            ],
        };
}
