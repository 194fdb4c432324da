/*
 * Defines the decoration chest chain, whose three levels give 3, 7 and 15 items. The fields hold
 * single outputs that itemGroup repeats and orders into a sequence per level. The first level is
 * built with openChestLevel and has no time argument, unlike the two giftChestLevel entries after
 * it.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

public static class DecorationGiftChest
{
    private const string NAME = "Decor Chest";

    private static readonly Run<ProducedFixedItem> decor0 = item("decorations", 0);
    private static readonly Run<ProducedFixedItem> part0  = item("decoration-creator", 0);
    private static readonly Run<ProducedFixedItem> part1  = item("decoration-creator", 1);
    private static readonly Run<ProducedFixedItem> screw0 = item("screw", 0);
    private static readonly Run<ProducedFixedItem> tool0  = item("tool", 0);

    /// <summary>
    /// Levels 0 and 1 are the successors of the two decor chests in GiftChest, so moving them would
    /// redirect those retired levels. The last sequence adds up to 15, with part0 * 5 counting as
    /// five.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("decoration-gift-chest", NAME)
        {
            collectionMode = CollectionMode.Chest,
            items =
            [
                openChestLevel(NAME, 3, sequence(
                    part0, part1, part0)) with { rarity = 30 },
                giftChestLevel(NAME, 7, time(0, 10), sequence(
                    part0 * 2, tool0, decor0, tool0, screw0, part0)),
                giftChestLevel(NAME, 15, time(1, 00), sequence(
                    part0, decor0, part0, decor0, part0 * 5, decor0, part1, decor0, part0, decor0, part0)),
            ],
        };
}
