/*
 * Shows the pictures of what a free prize can yield, in one row that is built once in the
 * constructor.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>A card over a free prize, with one item of each chain that it holds.</summary>
public sealed class PiggyPrizeInfoWidget : Picture
{
    private const float ICON_SIZE = 110;

    /// <summary>
    /// Lets the popup tell a second press on the same goal from a press on another.
    /// </summary>
    public readonly int prizeIndex;

    public PiggyPrizeInfoWidget(List<MergeItemQuantity> prizes, int index)
        : base(Shapes.panel)
    {
        (prizeIndex, Name, Padding) = (index, "piggy-prize-card", 24);
        var rendering = MergeTablesManager.Instance.mergeItemsRendering;
        // OfType drops entries whose item is null or no MergeItem.
        var items = prizes.Select(prize => prize.item).OfType<MergeItem>().SelectMany(getDistinctProducedItems);
        Add(
            new Row(gap: 4)
            {
                items.Select(item => new Picture(rendering.getSpriteForItem(item), ICON_SIZE, ICON_SIZE)),
            }
        );
    }

    /// <summary>
    /// Keeps the first item of each groupId, so produced groups A, A, B give two pictures. An item
    /// that produces nothing stands for itself. Chains are compared within one prize only.
    /// </summary>
    private static IEnumerable<MergeItem> getDistinctProducedItems(MergeItem item) =>
        item.producedItems?.getProducedItems().DistinctBy(produced => produced.groupId) ?? [item];
}
