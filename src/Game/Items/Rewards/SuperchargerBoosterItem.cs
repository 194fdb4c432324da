/*
 * Defines the supercharger chain: two sellable parts, then the usable booster, which no longer
 * merges. The shared wrapper marks the levels as boosters and keeps other boosters off them.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Rewards;

public static class SuperchargerBoosterItem
{
    /// <summary>
    /// Only the usable level sets a rarity here. The retired entry at level 3 refers to level 2 by
    /// position, so moving the entries would redirect it.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("supercharger-booster", "Supercharger Booster")
        {
            collectionMode = CollectionMode.Chest,
            items = all(level => level with { boosters = true, prohibitBoosters = true },
            [
                sellableLevel("Supercharger Booster") with { prohibitAdvertising = true },
                sellableLevel("Supercharger Booster") with { prohibitAdvertising = true },
                consumableLevel("Supercharger Booster", MergeConsumableType.SuperchargerBooster, 1) with
                {
                    mergeAbility = MergeAbility.NonMergeable,
                    prohibitSelling = true,
                    rarity = 55,
                },
                new MergeItem().retiredTo("supercharger-booster", 2),
            ]),
        };
}
