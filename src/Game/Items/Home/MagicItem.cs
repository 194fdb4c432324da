/*
 * Defines four non-mergeable magic levels, three of them retired in favour of coins levels 0 to 2
 * and the last a flip card token.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class MagicItem
{
    /// <summary>
    /// The retired entries hold their places so that Magic Token keeps level 3.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("magic-item", "Magic Items")
        {
            collectionMode = CollectionMode.Ignore,
            items = all(level => level with { mergeAbility = MergeAbility.NonMergeable, prohibitAdvertising = true },
            [
                retiredLevel("Wand", "coins", 0) with { rarity = 3 },
                retiredLevel("Magic Card", "coins", 1),
                retiredLevel("Magic Shawls", "coins", 2),
                consumableLevel("Magic Token", MergeConsumableType.FlipCardToken, 1) with { prohibitSelling = true },
            ]),
        };
}
