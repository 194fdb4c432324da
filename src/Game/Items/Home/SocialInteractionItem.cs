/*
 * Defines the thirteen-level social chain, in which levels 0 to 5 are only sellable and levels 6
 * to 12 produce paperball items.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Home;

public static class SocialInteractionItem
{
    /// <summary>
    /// The batch grows with the level: 1 for levels 6 to 8, 3 for 9 and 10, and 5 for 11 and 12.
    /// Names repeat, so only position identifies a level; the small level-up chest's level 2 is the
    /// first Phone.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("social-interaction", "Social Items")
        {
            items =
            [
                sellableLevel("Note", rarity: 1.2f),
                sellableLevel("Notepad"),
                sellableLevel("Phone"),
                sellableLevel("Phone"),
                sellableLevel("Phone"),
                sellableLevel("Smartphone"),
                emptySpaceProducerLevel("Smartphone",      batch: 1, time(2, 00), "paperball"),
                emptySpaceProducerLevel("Smartphone",      batch: 1, time(2, 00), "paperball"),
                emptySpaceProducerLevel("Flip Smartphone", batch: 1, time(2, 00), "paperball"),
                emptySpaceProducerLevel("Tablet",          batch: 3, time(2, 00), "paperball"),
                emptySpaceProducerLevel("Notebook",        batch: 3, time(2, 00), "paperball"),
                emptySpaceProducerLevel("PC",              batch: 5, time(2, 00), "paperball"),
                emptySpaceProducerLevel("Dual Monitor PC", batch: 5, time(2, 00), "paperball"),
            ],
        };
}
