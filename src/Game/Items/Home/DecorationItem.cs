/*
 * Defines the eleven-level decor chain of plain levels, used as output by the decoration chest and
 * by chests in GiftChest.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class DecorationItem
{
    /// <summary>
    /// Those chests ask for level 0, Broken Vase, by position. New entries belong at the end, after
    /// level 10, to keep the existing ids.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("decorations", "Decor Pieces")
        {
            items =
            [
                plainLevel("Broken Vase", rarity: 0.7f),
                plainLevel("Normal Vase"),
                plainLevel("Luxurious Vase"),
                plainLevel("Carpet"),
                plainLevel("Painting Frame"),
                plainLevel("Painting"),
                plainLevel("Mirror"),
                plainLevel("Statue"),
                plainLevel("Luxurious Carpet"),
                plainLevel("Chinese Vase"),
                plainLevel("Ballerina Statue"),
            ],
        };
}
