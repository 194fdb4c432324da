/*
 * Defines the three-level paper chain that higher levels of SocialInteractionItem produce.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class PaperballItem
{
    /// <summary>
    /// Those producers name this id as text, so rename both together.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("paperball", "Paper")
        {
            items =
            [
                plainLevel("Paper Ball", rarity: 13),
                plainLevel("Paper Balls"),
                plainLevel("Trash Can"),
            ],
        };
}
