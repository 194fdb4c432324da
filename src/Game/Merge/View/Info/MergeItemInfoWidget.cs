/*
 * Build puts the square tile together from the given state and the flags set at creation. Marks
 * that belong to the item hang on the tile, which becomes the face of a button when hasInfo is
 * set; the arrow and the shop sticker are added to the widget itself, outside that button.
 */
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.View.Info;

/// <summary>One item in the info pop-up: in full when known, as a silhouette when it comes next, else a question mark.</summary>
public sealed class MergeItemInfoWidget(
    MergeItem item,
    KnownItemState state,
    InfoButtonSpecialPlace buttonPlace,
    float size = 168
) : Widget(size, size)
{
    /// <summary>It is the item that the pop-up is about.</summary>
    public bool isActive { get; init; }

    /// <summary>A tap leads to its own chain.</summary>
    public bool hasInfo { get; init; }

    public bool hasNumber { get; init; }
    /// <summary>
    /// Draws an arrow at the right edge. MergeInfoBlock leaves it off at the end of a row: with 4
    /// columns, index 3 gets none, as (3 + 1) % 4 is 0.
    /// </summary>
    public bool hasNext { get; init; }
    public bool watchesShop { get; init; }

    protected override void Build()
    {
        Name = item.serializeId;
        var isShown = state != KnownItemState.NotKnown;
        var tile = new Picture(isActive ? Shapes.goldCard : Shapes.lightCard, Width, Width)
        {
            isShown
                ? new ItemPicture(Width * 0.84f, item)
                {
                    Color = state == KnownItemState.KnownItem ? Color.White : Palette.silhouette,
                }
                : new Picture("board/marks/unknown", Width * 0.7f, Width * 0.7f),
        };
        // A silhouette gets the energy mark too, while a question mark gives no hint that the item
        // produces.
        if (isShown && item.productionMode != ProductionMode.NoProduction)
            tile.Add(new Picture("board/marks/energy-yellow", 52, 52).On(Align.BottomRight, -18, 18));
        if (hasNumber)
            tile.Add(
                Theme.amount(size: 34).With(label => label.text = $"{item.displayLevel}").At(Align.BottomLeft, 12, 4)
            );
        if (hasInfo)
        {
            tile.Add(new Picture(Icons.info, 52, 52).On(Align.TopRight, -16, -16));
            // The tile goes in with the marks added so far, so a tap on them counts as a tap on
            // the button.
            Add(new MergeItemInfoButton(tile)).setItem(item, buttonPlace);
        }
        else
        {
            Add(tile);
        }
        if (hasNext)
            Add(new Picture("board/marks/next", 48, 48) { Depth = 1 }.On(Align.Right, 18));
        if (watchesShop)
            Add(new InShopSticker().On(Align.TopLeft, 16, -16)).init(item.serializeId);
    }
}
