/*
 * Defines the three plain levels of the bug-animal group, the id that the two producing levels of
 * the bouquet group name as their output.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class BugAnimalItem
{
    public static MergeItemGroup itemGroup =>
        new("bug-animal", "Bugs")
        {
            items =
            [
                plainLevel("Bee", rarity: 18),
                plainLevel("Ladybug"),
                plainLevel("Dragonfly"),
            ],
        };
}
