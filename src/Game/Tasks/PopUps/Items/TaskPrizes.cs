/*
 * Holds two prize viewers, hidden until fill gives them items. A third prize would have no viewer
 * and so wouldn't appear.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Tasks.PopUps.Items;

/// <summary>The one or two items that a task pays.</summary>
public sealed class TaskPrizes : Row
{
    public TaskPrizes(float size)
        : base(gap: 14) =>
        Add(viewers = [new MergeItemPrizeViewer(size).Hidden(), new MergeItemPrizeViewer(size).Hidden()]);

    public IReadOnlyList<MergeItemPrizeViewer> viewers { get; }

    public void fill(IReadOnlyList<MergeItemQuantity> prizes) =>
        MergeItemViewerController.initMergeItemViewer(viewers, prizes);
}
