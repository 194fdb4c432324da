using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlewick.Game.World.Map.View;

/// <summary>
/// The look of the places that the story has not reached. The shade is painted into a sprite of its own, because
/// tinting a room afresh in every frame costs several times as much as drawing it.
/// </summary>
public static class DarkSprites
{
    private static readonly SKColorFilter shade = SKColorFilter.CreateBlendMode(
        new SKColor(80, 80, 80),
        SKBlendMode.Modulate
    );
    private static readonly ConcurrentDictionary<Sprite, Sprite> known = new();

    public static Sprite of(Sprite sprite) => known.GetOrAdd(sprite, darken);

    private static Sprite darken(Sprite sprite) =>
        Sprite.Painted(
            sprite.Size,
            (canvas, size) =>
            {
                using var paint = new SKPaint { ColorFilter = shade };
                canvas.SaveLayer(SKRect.Create(size.X, size.Y), paint);
                sprite.Paint(canvas, size);
                canvas.Restore();
            }
        );
}
