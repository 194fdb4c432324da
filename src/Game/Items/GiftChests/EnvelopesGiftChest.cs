/*
 * Defines the social chest chain, with levels of 5, 11 and 23 items built from creator parts and
 * social items. The fields name the outputs, and itemGroup combines them into fixed sequences
 * whose lengths equal the size arguments.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class EnvelopesGiftChest
{
    private const string NAME = "Social Chest";

    private static readonly Run<ProducedFixedItem> part0   = item("social-interaction-creator", 0);
    private static readonly Run<ProducedFixedItem> part1   = item("social-interaction-creator", 1);
    private static readonly Run<ProducedFixedItem> social0 = item("social-interaction", 0);

    /// <summary>
    /// When changing a run, change the size too: the middle level is 2 + 1 + 8 = 11. Only the two
    /// larger levels contain social0.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("envelopes-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(NAME, 5, time(0, 25), sequence(
                    part0 * 2, part1, part0 * 2)) with { rarity = 50 },
                giftChestLevel(NAME, 11, time(1, 00), sequence(
                    part0 * 2, social0, part0 * 8)),
                giftChestLevel(NAME, 23, time(3, 00), sequence(
                    part0 * 2, social0, part0 * 7, part1, part0 * 4, part1, social0, part0 * 4, social0, part1)),
            ],
        };
}
