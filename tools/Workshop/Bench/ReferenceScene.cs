/*
 * Supplies the same picture in two forms: TimeBareSkia draws it straight to a canvas and returns
 * the figures that others are divided by, while AsWidgets builds it as a tree for the game's own
 * renderer. Both share the counts, the cell colour and the sprites, and a change to one form must
 * be made in the other or the ratio loses its meaning.
 */
using SkiaSharp;

namespace Brindlewick.Workshop.Bench;

/// <summary>The yardstick: 63 sprites on rounded cells with 12 labels, drawn by Skia alone and as widgets.</summary>
public static class ReferenceScene
{
    private const int Cells = 63;
    private const int Labels = 12;

    private static readonly Color Ground = Color.Hex(0x6fbf3a);
    private static readonly Color Cell = Color.Hex(0xf8e8c2);

    public static FrameFigures TimeBareSkia(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var font = Fonts.At(Fonts.Bold, 20);
        // The list rasterises every sprite before the clock starts, so the loop only copies
        // finished images.
        var images = Enumerable.Range(0, Cells).Select(Rasterise).ToList();
        return FrameTimer.Time(
            200,
            _ =>
            {
                canvas.Clear(Ground);
                for (var i = 0; i < Cells; i++)
                {
                    // Seven cells to a row, 72 apart: cell 8 lands at (90, 172). The division
                    // comes first and drops the remainder, which gives the row.
                    var (x, y) = (18 + i % 7 * 72, 100 + i / 7 * 72);
                    paint.Color = Cell;
                    canvas.DrawRoundRect(x, y, 69, 69, 8, 8, paint);
                    canvas.DrawImage(images[i], x, y, SKSamplingOptions.Default);
                }
                paint.Color = Palette.ink;
                for (var i = 0; i < Labels; i++)
                    canvas.DrawText("Label 1 234", 20 + i % 4 * 130, 800 + i / 4 * 30, SKTextAlign.Left, font, paint);
            }
        );
    }

    /// <summary>
    /// Sizes are twice those of the bare loop: 138 for 69, a gap of 6 for 3, and text of 40 for 20.
    /// </summary>
    public static Widget AsWidgets() =>
        new Column(gap: 40)
        {
            new Grid(columns: 7, gap: 6)
            {
                Enumerable
                    .Range(0, Cells)
                    .Select(i => new Picture(Shapes.plate(Cell, 16), 138, 138) { new Picture(SpriteOf(i), 136) }),
            },
            new Grid(columns: 4, gap: 20) { Enumerable.Range(0, Labels).Select(_ => Theme.heading("Label 1 234", 40)) },
        };

    private static Sprite SpriteOf(int cell) => Sprite.Get($"items/toolbox-creator/{cell % 8}");

    private static SKImage Rasterise(int cell)
    {
        using var surface = SKSurface.Create(new SKImageInfo(68, 68));
        SpriteOf(cell).Paint(surface.Canvas, new(68));
        return surface.Snapshot();
    }
}
