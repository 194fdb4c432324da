/*
 * Pairs viewers with items by position in one shared loop, fill, to which each overload passes its
 * own way of showing an item. Viewers beyond the end of the items are hidden, and items beyond the
 * last viewer are left out.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Tasks.PopUps.Items;

/// <summary>Shows a list of items in a list of viewers, and hides the viewers that are left over.</summary>
public static class MergeItemViewerController
{
    public static void initMergeItemViewer(
        IReadOnlyList<MergeItemPrizeViewer> viewers,
        IReadOnlyList<MergeItemQuantity> items
    ) => fill(viewers, items, (viewer, prize) => viewer.init(prize), isKnown);

    public static void initMergeItemViewer(
        IReadOnlyList<MergeItemRequirementViewer> viewers,
        IReadOnlyList<MergeItemQuantity> items,
        IMergeTableController tableController,
        TaskType taskType
    ) => fill(viewers, items, (viewer, needed) => viewer.init(tableController, needed, taskType), isKnown);

    public static void initMergeItemViewer(
        IReadOnlyList<MergeItemPrizeViewer> viewers,
        IReadOnlyList<MergeItem> items
    ) => fill(viewers, items, (viewer, item) => viewer.init(item), _ => true);

    private static void fill<TViewer, TItem>(
        IReadOnlyList<TViewer> viewers,
        IReadOnlyList<TItem> items,
        Action<TViewer, TItem> show,
        Func<TItem, bool> canShow
    )
        where TViewer : Widget
    {
        foreach (var (index, viewer) in viewers.Index())
        {
            if (index < items.Count)
            {
                // An item that can't be shown ends the whole pass, so this viewer and those after
                // it keep the content and visibility they had.
                if (!canShow(items[index]))
                    return;
                show(viewer, items[index]);
            }
            // Reached for leftover viewers too: with 2 viewers and 1 item, the first becomes
            // active and the second inactive.
            viewer.Active = index < items.Count;
        }
    }

    private static bool isKnown(MergeItemQuantity entry)
    {
        if (entry.item == null)
            Log.Error($"Missing item {entry.mergeItemSerializationId}");
        return entry.item != null;
    }
}
