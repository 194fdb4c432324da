/*
 * Defines the split booster chain: two sellable parts, then the usable booster, which no longer
 * merges. The shared wrapper marks the levels as boosters and keeps other boosters off them.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Rewards;

public static class SplitBoosterItem
{
    /// <summary>
    /// Rarity doubles with each level: 9.375, 18.75, 37.5. The last entry keeps level 3 defined and
    /// points it back to level 2, the usable booster.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("split-booster", "Split Booster")
        {
            collectionMode = CollectionMode.Chest,
            items = all(level => level with { boosters = true, prohibitBoosters = true },
            [
                sellableLevel("Split Booster", rarity: 9.375f) with { prohibitAdvertising = true },
                sellableLevel("Split Booster", rarity: 18.75f) with { prohibitAdvertising = true },
                consumableLevel("Split Booster", MergeConsumableType.SplitBooster, 1) with
                {
                    mergeAbility = MergeAbility.NonMergeable,
                    prohibitSelling = true,
                    rarity = 37.5f,
                },
                new MergeItem().retiredTo("split-booster", 2),
            ]),
        };
}
