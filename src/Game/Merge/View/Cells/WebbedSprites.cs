using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using SkiaSharp;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>
/// A cell's picture with its web, as one sprite. Most of a new board lies under webs, and tinting and layering
/// them on every frame would cost more than all the rest.
/// </summary>
internal static class WebbedSprites
{
    private const float PICTURE_SHARE = 128f / 144;
    private const int CLOSED_BOXES = 3;

    private static readonly Dictionary<(Sprite picture, bool isMirrored), Sprite> known = [];

    /// <summary>The item, dimmed; for a hidden one, the closed box of its cell.</summary>
    public static Sprite of(MergeCellContent content, Point point)
    {
        var isHidden = content.blockingLayers == BlockingLayerType.BlockedNonVisible;
        var isMirrored = (point.x + point.y) % 2 == 0;
        var picture = isHidden
            ? Sprite.Get($"board/cell/hidden-{closedBoxOf(point)}")
            : MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(content.item);
        if (!known.TryGetValue((picture, isMirrored), out var webbed))
            known[(picture, isMirrored)] = webbed = compose(
                picture,
                isHidden ? Color.White : Palette.underWeb,
                isMirrored
            );
        return webbed;
    }

    /// <summary>
    /// Scattered over the board as a random pick would be, but the same for a cell each time that its view is made
    /// again, as it is when the board opens or the cell's neighbours change.
    /// </summary>
    public static int closedBoxOf(Point point)
    {
        var mixed = unchecked((uint)(point.x * 73856093 ^ point.y * 19349663 ^ point.z * 83492791));
        mixed ^= mixed >> 13;
        mixed *= 0x5bd1e995;
        return (int)((mixed ^ (mixed >> 15)) % CLOSED_BOXES);
    }

    private static Sprite compose(Sprite picture, Color tint, bool isMirrored) =>
        Sprite.Painted(
            Vector2.One,
            (canvas, size) =>
            {
                using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
                using var tinted = new SKPaint { ColorFilter = filter };
                var margin = size * (1 - PICTURE_SHARE) / 2;
                canvas.SaveLayer(tinted);
                canvas.Translate(margin.X, margin.Y);
                picture.Paint(canvas, size * PICTURE_SHARE);
                canvas.Restore();
                canvas.Scale(isMirrored ? -1 : 1, 1, size.X / 2, 0);
                Sprite.Get("board/cell/web").Paint(canvas, size);
            }
        );
}
