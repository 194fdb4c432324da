using System.Runtime.CompilerServices;
using Brindlewick.Game.World.Map.View;
using SkiaSharp;

namespace Brindlewick.Game.World.Dialogues;

/// <summary>
/// Tells whether a point of the map is hidden behind a piece of furniture drawn in front of a character: a bubble
/// must not speak for somebody whom the player cannot see.
/// </summary>
public static class SceneryCover
{
    /// <summary>The longer side of the small copy of a sprite whose pixels are looked up.</summary>
    private const int MASK_SIDE = 64;

    /// <summary>A pixel at least this opaque hides what is behind it.</summary>
    private const byte OPAQUE = 160;

    /// <summary>How long the boxes of the map's pictures are trusted: the furniture does not walk about.</summary>
    private const float BOXES_SECONDS = 1;

    private static readonly ConditionalWeakTable<Sprite, Mask> masks = new();

    private static readonly ConditionalWeakTable<WorldLayer, Boxes> boxes = new();

    /// <summary>Whether an opaque part of a map picture drawn after <paramref name="figure"/> lies over the point.</summary>
    /// <param name="point">In the space of the map's world, as <see cref="Node.WorldPosition"/> gives it.</param>
    public static bool isHidden(Node figure, Vector2 point, WorldLayer layer)
    {
        var order = drawOrder(figure, layer);
        var known = boxes.GetOrCreateValue(layer);
        if (known.pictures.Count == 0 || Clock.Time - known.takenAt > BOXES_SECONDS)
        {
            known.pictures.Clear();
            known.pictures.AddRange(layer.GetInChildren<MapPicture>().Select(picture => (picture, picture.WorldBox)));
            known.takenAt = Clock.Time;
        }
        foreach (var (picture, pictureBox) in known.pictures)
        {
            if (
                !pictureBox.Contains(point)
                || picture.IsDestroyed
                || picture.Sprite is not { } sprite
                || !picture.ActiveInHierarchy
            )
                continue;
            if (!picture.WorldBox.Contains(point))
                continue;
            if (isDrawnBefore(drawOrder(picture, layer), order))
                continue;
            var local = picture.WorldToLocal(point);
            var box = picture.Box;
            var (u, v) = ((local.X - box.Left) / box.Width, (box.Top - local.Y) / box.Height);
            if (picture.FlipX)
                u = 1 - u;
            if (picture.FlipY)
                v = 1 - v;
            if (masks.GetValue(sprite, static sprite => new Mask(sprite)).isOpaque(u, v))
                return true;
        }
        return false;
    }

    /// <summary>Depth first, then falling z, as the map draws them; the sums run from the layer down.</summary>
    private static (int depth, float z) drawOrder(Node node, WorldLayer layer)
    {
        var (depth, z) = (0, 0f);
        for (var at = node; at != null && at != layer; at = at.Parent)
            (depth, z) = (depth + at.Depth, z + at.Z);
        return (depth, z);
    }

    private static bool isDrawnBefore((int depth, float z) picture, (int depth, float z) figure) =>
        picture.depth != figure.depth ? picture.depth < figure.depth : picture.z >= figure.z;

    /// <summary>The map's pictures with their boxes, as they were when last looked at.</summary>
    private sealed class Boxes
    {
        public List<(MapPicture picture, Rect box)> pictures { get; } = [];
        public float takenAt { get; set; }
    }

    /// <summary>The alpha of a small copy of a sprite, painted once.</summary>
    private sealed class Mask
    {
        private readonly byte[] alpha;
        private readonly int stride;
        private readonly int width;
        private readonly int height;

        public Mask(Sprite sprite)
        {
            var size = sprite.Size;
            float scale = MASK_SIDE / Math.Max(1, Math.Max(size.X, size.Y));
            (width, height) = (
                Math.Max(1, (int)MathF.Round(size.X * scale)),
                Math.Max(1, (int)MathF.Round(size.Y * scale))
            );
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                sprite.Paint(canvas, new(width, height));
            }
            (alpha, stride) = (bitmap.Bytes, bitmap.RowBytes);
        }

        public bool isOpaque(float u, float v)
        {
            if (u is < 0 or > 1 || v is < 0 or > 1)
                return false;
            var (x, y) = (Math.Min(width - 1, (int)(u * width)), Math.Min(height - 1, (int)(v * height)));
            return alpha[y * stride + x] >= OPAQUE;
        }
    }
}
