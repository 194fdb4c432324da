/*
 * Defines the level-up chests: two with a fixed list of contents and one that draws by weight from
 * the chest-of-drawers group. They share a group but are no merge chain, since the wrapper makes
 * each level non-mergeable.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Rewards;

public static class ChestLevelUp
{
    /// <summary>
    /// The number after a chest's name has to agree with its list: the small one names 5 items, the
    /// big one 2 + 9 = 11. The third has no list to count, and its productionLimit repeats its 5.
    /// All listed items are level 0, the start of their own chains.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("chest-levelup", "Level Up Chest")
        {
            collectionMode = CollectionMode.Chest,
            items = all(level => level with { mergeAbility = MergeAbility.NonMergeable },
            [
                giftChestLevel("Small Level Up Chest", 5, time(0, 45), sequence(
                    item("social-interaction-creator", 0), item("toolbox-creator", 0),
                    item("supercharger-booster", 0), item("social-interaction-creator", 0),
                    item("furniture-creator", 0)))
                    with { rarity = MergeItem.dollarRarity(1) },
                giftChestLevel("Big Level Up Chest", 11, time(1, 00), sequence(
                    item("social-interaction-creator", 0) * 2, item("toolbox-creator", 0),
                    item("social-interaction-creator", 0), item("toolbox-creator", 0), item("cleaning-creator", 0),
                    item("supercharger-booster", 0), item("cleaning-creator", 0), item("split-booster", 0),
                    item("furniture-creator", 0), item("toolbox-creator", 0)))
                    with { rarity = MergeItem.dollarRarity(5), hideInCreatedFrom = true },
                giftChestLevel("Chest of Drawers", 5, time(0, 45), weighted(odds("chest-of-drawers", 95, 5)))
                    with { rarity = MergeItem.dollarRarity(1), productionLimit = 5 },
            ]),
        };
}
