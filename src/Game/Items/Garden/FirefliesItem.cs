/*
 * Defines the fireflies merge group as three plain levels with one shared name, so list position
 * is what tells them apart.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class FirefliesItem
{
    public static MergeItemGroup itemGroup =>
        new("fireflies", "Fireflies")
        {
            items =
            [
                plainLevel("Firefly", rarity: 6),
                plainLevel("Firefly"),
                plainLevel("Firefly"),
            ],
        };
}
