using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlewick.Game.World.Map.View;

/// <summary>Furniture loses its thin outline when it is shrunk to an icon, so it is given one like the items'.</summary>
public static class InkedSprites
{
    private const float LINE_SHARE = 0.012f;

    // Shadows and glows are too faint to pass, and so get no line.
    private static readonly SKColorFilter solid = inkWithAlpha(gain: 5, offset: -3.5f);
    private static readonly SKColorFilter hardened = inkWithAlpha(gain: 7, offset: -0.3f);
    private static readonly ConcurrentDictionary<Sprite, Sprite> known = new();

    public static Sprite? of(Sprite? sprite) => sprite == null ? null : known.GetOrAdd(sprite, ink);

    private static Sprite ink(Sprite sprite) =>
        sprite.Variant(
            static (canvas, size) =>
            {
                var line = size.X * LINE_SHARE;
                using var shape = SKImageFilter.CreateColorFilter(solid);
                using var spread = SKImageFilter.CreateBlur(line, line, shape);
                using var contour = SKImageFilter.CreateColorFilter(hardened, spread);
                using var both = SKImageFilter.CreateMerge(contour, null);
                using var paint = new SKPaint { ImageFilter = both };
                canvas.SaveLayer(paint);
                canvas.Scale(1 - 3 * LINE_SHARE, 1 - 3 * LINE_SHARE, size.X / 2, size.Y / 2);
            }
        );

    // csharpier-ignore
    private static SKColorFilter inkWithAlpha(float gain, float offset) => SKColorFilter.CreateColorMatrix(
    [
        0, 0, 0, 0,    Palette.ink.R,
        0, 0, 0, 0,    Palette.ink.G,
        0, 0, 0, 0,    Palette.ink.B,
        0, 0, 0, gain, offset,
    ]);
}
