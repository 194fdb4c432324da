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

    /// <summary>The item, dimmed; for a hidden one, some closed box.</summary>
    public static Sprite of(MergeCellContent content, bool isMirrored)
    {
        var isHidden = content.blockingLayers == BlockingLayerType.BlockedNonVisible;
        var picture = isHidden
            ? Sprite.Get($"board/cell/hidden-{Rng.Range(0, CLOSED_BOXES)}")
            : MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(content.item);
        if (!known.TryGetValue((picture, isMirrored), out var webbed))
            known[(picture, isMirrored)] = webbed = compose(
                picture,
                isHidden ? Color.White : Palette.underWeb,
                isMirrored
            );
        return webbed;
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
