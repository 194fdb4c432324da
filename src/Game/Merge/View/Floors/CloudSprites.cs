/*
 * Paints the two cloud sprites, locked and ready, from three colours each. The same body is drawn
 * three times, as outline, shade and light, each covering most of the one before, and small curls
 * go on top.
 */
using SkiaSharp;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>Clouds of any size: a ring of puffs around the box, so that the puffs never stretch.</summary>
internal static class CloudSprites
{
    private const float PUFF = 40;
    private const float OUTLINE = 4;
    private const float SHADE = 10;

    public static Sprite locked { get; } = cloud(Color.Hex(0xf6faff), Color.Hex(0xc6d8f0), Color.Hex(0x7f9bc8));
    public static Sprite ready { get; } = cloud(Color.Hex(0xfffbe6), Color.Hex(0xffdf8f), Color.Hex(0xdd9a2e));

    private static Sprite cloud(Color light, Color shade, Color outline) =>
        Sprite.Painted(
            new(300),
            (canvas, size) =>
            {
                paintBody(canvas, size, outline, grow: OUTLINE, lift: 0);
                paintBody(canvas, size, shade, grow: 0, lift: 0);
                // Shrinking by 5 and lifting by 5 cancel out at the top and add up at the bottom,
                // which leaves a band of shade 10 units high there.
                paintBody(canvas, size, light, grow: -SHADE / 2, lift: SHADE / 2);
                for (var (y, row) = (PUFF * 2.4f, 0); y < size.Y - PUFF * 1.5f; (y, row) = (y + PUFF * 2.8f, row + 1))
                {
                    // Odd rows start 92 units further right, half of the 184 between curls, so the
                    // rows are staggered.
                    for (var x = PUFF * (1.4f + row % 2 * 2.3f); x < size.X - PUFF * 3.4f; x += PUFF * 4.6f)
                        canvas.StrokePath($"M{x} {y}a22 22 0 0 1 26 -22a27 27 0 0 1 48 4a17 17 0 0 1 14 20", shade, 6);
                }
            },
            bleed: 12
        );

    private static void paintBody(SKCanvas canvas, Vector2 size, Color color, float grow, float lift)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        var inset = PUFF * 0.9f;
        var core = Brush.Inset(size, inset).Lowered(-lift);
        canvas.DrawRect(core, paint);
        Vector2[] corners =
        [
            new(core.Left, core.Top),
            new(core.Right, core.Top),
            new(core.Right, core.Bottom),
            new(core.Left, core.Bottom),
        ];
        foreach (var (side, from) in corners.Index())
        {
            var to = corners[(side + 1) % corners.Length];
            // A side of 228 units gives 228 / 52, rounded to 4 puffs, 57 apart. The minimum of one
            // keeps the corner covered on very short sides.
            var puffs = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / (PUFF * 1.3f)));
            for (var i = 0; i < puffs; i++)
            {
                var centre = Vector2.Lerp(from, to, (float)i / puffs);
                // The largest circle reaches 42 + 4 - 36 = 10 units past the box, which the bleed
                // of 12 has to hold.
                canvas.DrawCircle(centre.X, centre.Y, PUFF * (i % 2 == 0 ? 1.05f : 0.9f) + grow, paint);
            }
        }
    }
}
