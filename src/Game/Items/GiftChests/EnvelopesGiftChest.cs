using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class EnvelopesGiftChest
{
    private const string Name = "Social Chest";

    private static readonly Run<ProducedFixedItem> part0   = item("social-interaction-creator", 0);
    private static readonly Run<ProducedFixedItem> part1   = item("social-interaction-creator", 1);
    private static readonly Run<ProducedFixedItem> social0 = item("social-interaction", 0);

    public static MergeItemGroup itemGroup =>
        new("envelopes-gift-chest", Name)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                giftChestLevel(Name, 5, time(0, 25), sequence(
                    part0 * 2, part1, part0 * 2)) with { rarity = 50 },
                giftChestLevel(Name, 11, time(1, 00), sequence(
                    part0 * 2, social0, part0 * 8)),
                giftChestLevel(Name, 23, time(3, 00), sequence(
                    part0 * 2, social0, part0 * 7, part1, part0 * 4, part1, social0, part0 * 4, social0, part1)),
            ],
        };
}
