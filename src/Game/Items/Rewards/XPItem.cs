/*
 * Defines the experience chain, whose levels give 1, 3, 8, 20 and 50 points when consumed and
 * refuse boosters.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Rewards;

public static class XPItem
{
    /// <summary>
    /// The first level alone sets its rarity here, from a dollar value. Names repeat the amounts,
    /// so the two have to be changed together.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("xp-item", "Experience")
        {
            collectionMode = CollectionMode.Reward,
            items = all(level => level with { prohibitBoosters = true },
            [
                consumableLevel("XP 1",  MergeConsumableType.Experience, 1)
                    with { rarity = MergeItem.dollarRarity(0.2f) },
                consumableLevel("XP 3",  MergeConsumableType.Experience, 3),
                consumableLevel("XP 8",  MergeConsumableType.Experience, 8),
                consumableLevel("XP 20", MergeConsumableType.Experience, 20),
                consumableLevel("XP 50", MergeConsumableType.Experience, 50),
            ]),
        };
}
