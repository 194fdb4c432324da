using SkiaSharp;

namespace Brindlewick.Tests.Engine;

public class RendererTests
{
    [Fact]
    public void RepaintingOnlyTheChangesGivesThePixelsOfAWholeFrame()
    {
        _ = new VirtualStage();
        var chance = new Random(3);
        Stage.Root.Add(
            new Picture(Sprite.Painted(new(10), (canvas, _) => canvas.Clear(SKColors.Teal)), Stage.Width, Stage.Height)
        );
        var pictures = Enumerable
            .Range(0, 80)
            .Select(i =>
                Stage.Root.Add(
                    new Picture(Sprite.Solid, 200, 200) { Color = new(i / 80f, chance.NextSingle(), 0, 0.7f) }
                )
            )
            .ToList();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Action<Picture>[] changes =
        [
            picture => picture.Position = new(chance.Next(-600, 600), chance.Next(-900, 900)),
            picture => picture.Active = !picture.Active,
            picture => picture.Depth = chance.Next(3),
            picture => picture.Shown = chance.NextSingle(),
        ];
        for (var frame = 0; frame < 300; frame++)
        {
            changes[frame < 200 ? frame % 3 : frame % 4](pictures[chance.Next(pictures.Count)]);
            Renderer.Draw(surface.Canvas, 270, 480);
            using var whole = Renderer.Capture(Stage.Root, 270);
            using var expected = whole.PeekPixels();
            using var actual = surface.PeekPixels();
            Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()), $"frame {frame} differs");
        }
    }

    // A picture that grows out of a flat line, as a room's piece does when it appears, is rasterised on the way at
    // sizes of quite other proportions, and none of them may stand in for it when it is whole.
    [Theory]
    [InlineData(1, 0.01f)]
    [InlineData(0.01f, 1)]
    public void AGrownPictureIsNotDrawnFromARasterOfItsFlattenedSelf(float width, float height)
    {
        _ = new VirtualStage();
        var corner = Sprite.Painted(
            new(400, 400),
            (canvas, size) =>
            {
                canvas.Clear(SKColors.Blue);
                using var red = new SKPaint { Color = SKColors.Red };
                canvas.DrawRect(0, 0, size.X / 2, size.Y / 2, red);
            }
        );
        var picture = Stage.Root.Add(new Picture(corner, 400, 400));
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        foreach (var grown in new[] { 0, 0.02f, 1 })
        {
            picture.Scale = Vector2.Lerp(new(width, height), Vector2.One, grown);
            Renderer.Draw(surface.Canvas, 270, 480);
        }

        // The picture covers 100 x 100 pixels in the middle: its upper left quarter is red, the rest blue.
        using var pixels = surface.PeekPixels();
        (int x, int y, SKColor colour)[] quarters =
        [
            (110, 215, SKColors.Red),
            (160, 215, SKColors.Blue),
            (110, 265, SKColors.Blue),
            (160, 265, SKColors.Blue),
        ];
        foreach (var (x, y, colour) in quarters)
        {
            var shown = pixels.GetPixelColor(x, y);
            Assert.True(
                Math.Abs(shown.Red - colour.Red) < 40 && Math.Abs(shown.Blue - colour.Blue) < 40,
                $"at {x},{y} the picture shows {shown} in place of {colour}"
            );
        }
    }

    // The map moves under the interface, while some of it moves by itself, and now and then it stops between two
    // pixels, which a move of the pixels cannot follow. A part of it is seen through a window that does not move.
    // In a window wider than the stage, what lies beside it is never moved over.
    [Theory]
    [InlineData(270)]
    [InlineData(330)]
    public void ScrollingMovesTheLastFrameAndGivesThePixelsOfAWholeFrame(int windowWidth)
    {
        _ = new VirtualStage();
        var chance = new Random(5);
        var layer = Stage.Root.Add(new WorldLayer());
        layer.Add(
            new Picture(Sprite.Painted(new(10), (canvas, _) => canvas.Clear(SKColors.Teal)), 60, 60) { Depth = -1 }
        );
        var things = Enumerable
            .Range(0, 60)
            .Select(i =>
                layer.Add(
                    new Picture(Sprite.Solid, 1.5f, 1)
                    {
                        Position = new(chance.Next(-12, 12), chance.Next(-12, 12)),
                        Color = new(i / 60f, chance.NextSingle(), 0.5f, 0.7f),
                    }
                )
            )
            .ToList();
        layer.Add(new Porthole { Depth = 1 });
        var buttons = Enumerable
            .Range(0, 6)
            .Select(i => Stage.Root.Add(new Picture(Sprite.Solid, 150, 120) { Position = new(-450 + 180 * i, -850) }))
            .ToList();
        using var surface = SKSurface.Create(new SKImageInfo(windowWidth, 480));
        var (scrolls, point, side) = (Renderer.Scrolls, Vector2.Zero, (windowWidth - 270) / 2);
        for (var frame = 0; frame < 300; frame++)
        {
            point += frame % 40 == 39 ? new(0.3f, 0) : new Vector2(chance.Next(-9, 10), chance.Next(-9, 10));
            // As the map's camera does, on whole pixels but after a stop between two.
            var pixel = layer.CameraSize / (Stage.UnitsPerWorld * 0.25f);
            layer.CameraPosition = frame % 40 == 39 ? point * pixel : Vector2.Round(point) * pixel;
            things[chance.Next(things.Count)].Position += new Vector2(0.25f, 0);
            buttons[frame % buttons.Count].Color = new(1, 1, frame % 2);

            Renderer.Draw(surface, windowWidth, 480);
            using var whole = Renderer.Capture(Stage.Root, 270);
            using var expected = whole.PeekPixels();
            using var actual = surface.PeekPixels();
            for (var y = 0; y < 480; y++)
            {
                var row = actual.GetPixelSpan<uint>().Slice(y * windowWidth, windowWidth);
                Assert.True(
                    expected.GetPixelSpan<uint>().Slice(y * 270, 270).SequenceEqual(row[side..^side]),
                    $"frame {frame} differs in row {y}"
                );
                Assert.True(
                    row[..side].IndexOfAnyExcept(row[0]) < 0 && row[^side..].IndexOfAnyExcept(row[0]) < 0,
                    $"frame {frame} has moved pixels beside the stage in row {y}"
                );
            }
        }
        Assert.InRange(Renderer.Scrolls - scrolls, 200, 300);
    }

    // The map's camera swings to and fro while figures walk in and out at the edges, and the pieces of its tiles
    // that stand in front of a figure are drawn again, clipped, and come and go with it: a piece that goes, or a
    // figure that comes into view with the scroll, must leave no pixel of the last frame behind.
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void ASwingPastFiguresAndTheirRedrawnPiecesGivesThePixelsOfAWholeFrame(int seed)
    {
        _ = new VirtualStage();
        var chance = new Random(seed);
        var layer = Stage.Root.Add(new WorldLayer());
        // Pixels to a world unit at 270 x 480, where the view is 10 units high.
        const float Unit = 48;
        var tiles = new List<Sprite>();
        for (var i = 0; i < 9; i++)
        {
            var shade = new SKColor((byte)(40 + 20 * i), (byte)(200 - 15 * i), (byte)(90 + 10 * (i % 3)));
            tiles.Add(
                Sprite.Painted(
                    new(48),
                    (canvas, size) =>
                    {
                        canvas.Clear(shade);
                        using var line = new SKPaint { Color = SKColors.Black, IsAntialias = true };
                        canvas.DrawLine(0, 0, size.X, size.Y * 0.7f, line);
                    }
                )
            );
        }
        for (var x = -8; x < 8; x++)
        {
            for (var y = -10; y < 10; y++)
                layer.Add(
                    new Picture(tiles[(x * 3 + y + 90) % 9], 1, 1) { Position = new(x + 0.5f, y + 0.5f), Depth = -1 }
                );
        }
        var figures = Enumerable
            .Range(0, 16)
            .Select(i =>
                layer.Add(
                    new Patch(0.6f, 1.2f)
                    {
                        Position = new(
                            chance.Next(-5, 5) + chance.Next(48) / Unit,
                            chance.Next(-9, 9) + chance.Next(48) / Unit
                        ),
                        Fill = new(i / 16f, 0.3f, 1 - i / 16f, 1),
                    }
                )
            )
            .ToList();
        var pieces = figures.Select(figure => layer.Add(new Redrawn(tiles[0], figure) { Depth = 1 })).ToList();
        var blot = Sprite.Painted(
            new(20),
            (canvas, size) =>
            {
                using var paint = new SKPaint { Color = new(0, 0, 0, 90), IsAntialias = true };
                canvas.DrawOval(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, paint);
            }
        );
        var shadows = figures
            .Select(_ => layer.Add(new Picture(blot, 0.7f, 0.3f) { Z = 1, Scale = new(1.1f, 1) }))
            .ToList();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var scrolls = Renderer.Scrolls;
        for (var frame = 0; frame < 300; frame++)
        {
            var swing = new Vector2(120 * MathF.Sin(frame / 13f), 200 * MathF.Sin(frame / 19f));
            layer.CameraPosition = Vector2.Round(swing) / Unit;
            var figure = chance.Next(figures.Count);
            figures[figure].Position += new Vector2(chance.Next(-3, 4), chance.Next(-3, 4)) / Unit;
            figures[figure].Collage.Discard();
            pieces[chance.Next(pieces.Count)].Active ^= true;
            for (var i = 0; i < figures.Count; i++)
                shadows[i].Position = figures[i].Position + new Vector2(0.1f, -0.55f);
            foreach (var piece in pieces)
                piece.Position = new(
                    MathF.Floor(piece.Figure.Position.X) + 0.5f,
                    MathF.Floor(piece.Figure.Position.Y) + 0.5f
                );

            Renderer.Draw(surface, 270, 480);
            using var whole = Renderer.Capture(Stage.Root, 270);
            using var expected = whole.PeekPixels();
            using var actual = surface.PeekPixels();
            Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()), $"frame {frame} differs");
        }
        Assert.InRange(Renderer.Scrolls - scrolls, 150, 300);
    }

    /// <summary>Draws a tile's sprite again, clipped to the box at a figure's feet, as the map redraws what stands in front of one.</summary>
    private sealed class Redrawn(Sprite tile, Widget figure) : Widget(1, 1)
    {
        private SizeMemory memory;

        public Widget Figure => figure;

        protected override void Draw(DrawContext context)
        {
            var clip = context.Clip;
            var feet = Rect.Around(figure.Position - Position + new Vector2(0, -0.3f), new(0.8f, 0.6f))
                .Transform(context.Matrix);
            context.Clip = clip.Intersect(
                new(MathF.Round(feet.Left), MathF.Round(feet.Bottom), MathF.Round(feet.Right), MathF.Round(feet.Top))
            );
            context.Draw(tile, ArrangedBox, Color.White, ref memory);
            context.Clip = clip;
        }
    }

    // A figure's box that reaches into a row of buttons stays apart from them: joined, the areas grew into one that
    // held most of the row, and a frame that scrolled under them painted more than the moving had saved.
    [Fact]
    public void ChangedAreasThatOverlapALittleArePaintedApart()
    {
        var (before, now, areas) = (new Frame(), new Frame(), new List<Rect>());
        for (var i = 0; i < 6; i++)
            now.Add(new(null, Matrix3x2.Identity, SKColors.White, null, new Rect(10 + 120 * i, 0, 90 + 120 * i, 50)));
        now.Add(new(null, Matrix3x2.Identity, SKColors.Red, null, new Rect(60, 40, 120, 200)));
        now.FindChanges(before, areas);
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 6 * 80 * 50, 6 * 80 * 50 + 60 * 160);
    }

    // An area across the seams of opaque tiles shows nothing from under them, but whatever a seam leaves open.
    [Theory]
    [InlineData("0 0 10 10, 10 0 10 10", "")]
    [InlineData("0 0 10 10, 11 0 9 10", "10 0 1 10")]
    [InlineData("0 0 20 5, 0 5 12 5, 12 5 8 4", "12 9 8 1")]
    [InlineData("0 0 20 10, 4 4 2 2", "")]
    [InlineData("2 2 20 20", "0 0 20 2, 0 2 2 8")]
    public void OpaqueTilesHideOnlyWhatTheyCoverTogether(string tiles, string open)
    {
        var (frame, area) = (new Frame(), new Rect(0, 0, 20, 10));
        frame.Add(new(null, Matrix3x2.CreateScale(20, 10), SKColors.Red, null, area));
        foreach (var tile in Boxes(tiles))
        {
            var size = new SKSizeI((int)tile.Width, (int)tile.Height);
            var raster = new Raster(Fresh(SKColors.Blue), size, tile.Size);
            frame.Add(new(raster, Matrix3x2.CreateTranslation(tile.Min), SKColors.White, null, tile.Intersect(area)));
        }
        using var surface = SKSurface.Create(new SKImageInfo(20, 10));
        surface.Canvas.Clear(SKColors.Green);
        frame.Play(surface.Canvas, area, SKColors.Black);

        using var pixels = surface.PeekPixels();
        var gaps = Boxes(open);
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 20; x++)
            {
                var isOpen = gaps.Any(gap => gap.Left <= x && x < gap.Right && gap.Bottom <= y && y < gap.Top);
                var shown = pixels.GetPixelColor(x, y);
                Assert.True(shown == (isOpen ? SKColors.Red : SKColors.Blue), $"{x},{y} shows {shown}");
            }
        }

        static List<Rect> Boxes(string list) =>
            [
                .. list.Split(", ", StringSplitOptions.RemoveEmptyEntries)
                    .Select(box => box.Split(' ').Select(float.Parse).ToArray())
                    .Select(n => new Rect(n[0], n[1], n[0] + n[2], n[1] + n[3])),
            ];
    }

    // A copy is cut to its own bounds, which a widget's clip may have made smaller than its picture, and to the area.
    [Theory]
    [InlineData(true, "4 4 10 10", "0 0 20 20", "4 4 10 10")]
    [InlineData(false, "4 4 10 10", "0 0 20 20", "4 4 10 10")]
    [InlineData(false, "4 4 10 10", "0 0 9 20", "4 4 5 10")]
    [InlineData(false, "6 4 4 10", "0 0 20 20", "6 4 4 10")]
    [InlineData(true, "4 6 10 3", "5 0 15 20", "5 6 9 3")]
    public void ACopyPaintsOnlyWithinItsBoundsAndTheArea(bool isOpaque, string bounds, string area, string painted)
    {
        var color = isOpaque ? SKColors.Blue : SKColors.Blue.WithAlpha(0x80);
        var raster = new Raster(Sprite.Painted(new(10), (canvas, _) => canvas.Clear(color)), new(10, 10), new(10));
        var frame = new Frame();
        frame.Add(new(raster, Matrix3x2.CreateTranslation(4, 4), SKColors.White, null, Box(bounds)));
        using var surface = SKSurface.Create(new SKImageInfo(20, 20));
        surface.Canvas.Clear(SKColors.Green);
        frame.Play(surface.Canvas, Box(area), SKColors.Black);

        using var pixels = surface.PeekPixels();
        var inside = Box(painted);
        for (var y = 0; y < 20; y++)
        {
            for (var x = 0; x < 20; x++)
            {
                var isPainted = inside.Left <= x && x < inside.Right && inside.Bottom <= y && y < inside.Top;
                var shown = pixels.GetPixelColor(x, y);
                Assert.True((shown.Blue > 0) == isPainted, $"{x},{y} shows {shown}");
            }
        }

        static Rect Box(string box) =>
            box.Split(' ').Select(float.Parse).ToArray() is var n ? new(n[0], n[1], n[0] + n[2], n[1] + n[3]) : default;
    }

    // The order is found from the last one: as a few pictures move past each other, as many do at once, and as some
    // come and go, it must be the one that a list that has never drawn finds.
    [Fact]
    public void TheOrderFoundFromTheLastIsTheOneFoundAnew()
    {
        _ = new VirtualStage();
        var chance = new Random(7);
        var pictures = Enumerable
            .Range(0, 60)
            .Select(_ => Stage.Root.Add(new Picture(Sprite.Solid, 10, 10) { Z = chance.Next(8) }))
            .ToList();
        var list = new DrawList();
        for (var frame = 0; frame < 120; frame++)
        {
            var moved = frame % 10 == 0 ? 40 : 3;
            for (var i = 0; i < moved; i++)
                pictures[chance.Next(pictures.Count)].Z += chance.Next(-3, 4);
            if (frame % 7 == 0)
                pictures[chance.Next(pictures.Count)].Active ^= true;
            if (frame % 13 == 0)
                pictures[chance.Next(pictures.Count)].Depth = chance.Next(-1, 2);
            list.Collect(Stage.Root, Matrix3x2.Identity);
            var anew = new DrawList();
            anew.Collect(Stage.Root, Matrix3x2.Identity);
            Assert.Equal(Widgets(anew), Widgets(list));
        }

        static List<Widget> Widgets(DrawList list) => [.. Enumerable.Range(0, list.Count).Select(i => list[i].Widget)];
    }

    // Along a row, the pixels move within the row itself: a line of the interface that is narrower than a step of the
    // scrolling is painted anew between two runs of moved pixels, and neither run may read what the other has moved.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ScrollingAlongTheRowsPastAThinLineGivesThePixelsOfAWholeFrame(int way)
    {
        _ = new VirtualStage();
        var layer = Stage.Root.Add(new WorldLayer());
        var pixel = layer.CameraSize / (Stage.UnitsPerWorld * 0.25f);
        layer.Add(
            new Picture(Sprite.Painted(new(10), (canvas, _) => canvas.Clear(SKColors.Teal)), 60, 20) { Depth = -1 }
        );
        // Stripes of every colour, a few pixels apart, on whole pixels, where they move as the pixels do.
        var white = Sprite.Painted(new(10), (canvas, _) => canvas.Clear(SKColors.White));
        foreach (var i in Enumerable.Range(0, 160))
            layer.Add(
                new Picture(white, 3 * pixel, 300 * pixel)
                {
                    Position = new((5 * i - 400) * pixel, 0),
                    Color = new(i % 7 / 7f, i % 5 / 5f, i % 3 / 3f),
                }
            );
        var line = Stage.Root.Add(new Picture(Sprite.Solid, 8, 1400));
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var scrolls = Renderer.Scrolls;
        for (var frame = 0; frame < 40; frame++)
        {
            layer.CameraPosition = new(way * frame * 7 * pixel, 0);
            line.Color = new(frame % 2, 0, 1);

            Renderer.Draw(surface, 270, 480);
            using var whole = Renderer.Capture(Stage.Root, 270);
            using var expected = whole.PeekPixels();
            using var actual = surface.PeekPixels();
            Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()), $"frame {frame} differs");
        }
        Assert.InRange(Renderer.Scrolls - scrolls, 35, 40);
    }

    // The pixels of a frame are moved and copied into directly, past the canvas: a picture taken of them must keep
    // the frame it was taken of, however many follow.
    [Fact]
    public void APictureTakenOfTheWindowKeepsItsFrameAsTheMapScrollsOn()
    {
        _ = new VirtualStage();
        var layer = Stage.Root.Add(new WorldLayer());
        var pixel = layer.CameraSize / (Stage.UnitsPerWorld * 0.25f);
        layer.Add(
            new Picture(Sprite.Painted(new(10), (canvas, _) => canvas.Clear(SKColors.Teal)), 60, 60) { Depth = -1 }
        );
        foreach (var i in Enumerable.Range(0, 20))
            layer.Add(
                new Picture(Sprite.Solid, 1, 1) { Position = new(i - 10, i % 5 - 2), Color = new(i / 20f, 0, 1) }
            );
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Renderer.Draw(surface, 270, 480);
        for (var taken = 0; taken < 3; taken++)
        {
            using var picture = surface.Snapshot();
            var kept = picture.PeekPixels().GetPixelSpan().ToArray();
            var scrolls = Renderer.Scrolls;
            for (var frame = 0; frame < 4; frame++)
            {
                layer.CameraPosition += new Vector2(7, -5) * pixel;
                Renderer.Draw(surface, 270, 480);
            }
            Assert.Equal(scrolls + 4, Renderer.Scrolls);
            Assert.True(picture.PeekPixels().GetPixelSpan().SequenceEqual(kept), $"picture {taken} has changed");
        }
    }

    /// <summary>Shows a stripe of the world through a window that stays in its place on the screen.</summary>
    // A figure is pasted into one of two buffers by turns and drawn from it; each frame must show the latest paste,
    // whether drawn as a plain copy or faded.
    [Fact]
    public void ACollageShowsItsLatestPasteInEveryFrame()
    {
        _ = new VirtualStage();
        var (plain, faded) = (Stage.Root.Add(new Patch()), Stage.Root.Add(new Patch { Position = new(0, 400) }));
        faded.Alpha = 0.5f;
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        for (var frame = 0; frame < 12; frame++)
        {
            var fill = new Color(frame / 12f, 1 - frame / 12f, 0.35f, 1);
            (plain.Fill, faded.Fill) = (fill, fill);
            SKColor color = fill;
            plain.Collage.Discard();
            faded.Collage.Discard();
            plain.Position += new Vector2(frame % 2 == 0 ? 10 : -6, 0);
            Renderer.Draw(surface, 270, 480);
            using var pixels = surface.PeekPixels();
            Assert.Equal(color, pixels.GetPixelColor(ToPixel(plain).X, ToPixel(plain).Y));
            var half = pixels.GetPixelColor(ToPixel(faded).X, ToPixel(faded).Y);
            // Half of it over the dark ground that the renderer leaves where nothing is drawn.
            Assert.InRange(half.Red, (color.Red + 0x2a) / 2 - 2, (color.Red + 0x2a) / 2 + 2);
            Assert.InRange(half.Green, (color.Green + 0x16) / 2 - 2, (color.Green + 0x16) / 2 + 2);
        }

        static SKPointI ToPixel(Patch patch)
        {
            var point = Vector2.Transform(patch.Position, Renderer.View(270, 480));
            return new((int)point.X, (int)point.Y);
        }
    }

    private sealed class Patch : Widget
    {
        public Patch(float width = 100, float height = 100)
            : base(width, height) =>
            Collage = new(shape => ArrangedBox.Transform(shape), context => context.Fill(ArrangedBox, Fill));

        public Collage Collage { get; }

        public Color Fill { get; set; }

        protected override void Draw(DrawContext context) => context.Draw(Collage);
    }

    private sealed class Porthole() : Widget(4, 4)
    {
        private static readonly Sprite Stripes = Sprite.Painted(
            new(4),
            (canvas, size) =>
            {
                using var paint = new SKPaint { Color = SKColors.Orange };
                for (var x = 0; x < size.X; x++)
                    canvas.DrawRect(x, 0, 0.5f, size.Y, paint);
            }
        );
        private SizeMemory memory;

        protected override void Draw(DrawContext context)
        {
            var clip = context.Clip;
            context.Clip = clip.Intersect(new(clip.Left + 100, clip.Bottom + 150, clip.Left + 170, clip.Bottom + 300));
            context.Draw(Stripes, ArrangedBox, Color.White, ref memory);
            context.Clip = clip;
        }
    }

    // A scene that is about to fade in has its pictures painted on workers, and its first frame paints none.
    [Fact]
    public void PicturesPaintedAheadAreTheOnesThatTheFrameShows()
    {
        var stage = new VirtualStage();
        Renderer.IsInUse = true;
        try
        {
            Stage.Root.Add(new Picture(Sprite.Solid, Stage.Width, Stage.Height));
            var hidden = Stage.Root.Add(new Widget { Alpha = 0 });
            for (var i = 0; i < 6; i++)
                hidden.Add(
                    new Picture($"items/toolbox-creator/{i}", 120 + 40 * i) { Position = new(150 * i - 400, 0) }
                );
            using var surface = SKSurface.Create(new SKImageInfo(270, 480));
            Renderer.Draw(surface.Canvas, 270, 480);
            var before = RasterCache.Bytes;

            stage.Await(Renderer.PaintAhead(hidden));
            var painted = RasterCache.Bytes;
            hidden.Alpha = 1;
            Renderer.Draw(surface.Canvas, 270, 480);

            Assert.True(painted > before);
            Assert.Equal(painted, RasterCache.Bytes);
            using var whole = Renderer.Capture(Stage.Root, 270);
            using var expected = whole.PeekPixels();
            using var actual = surface.PeekPixels();
            Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()));
        }
        finally
        {
            Renderer.IsInUse = false;
        }
    }

    // A scene waits only for what its first frame shows; what scrolling would bring into view follows behind it.
    [Fact]
    public void PaintingAheadWaitsForTheScreenAndOrdersWhatLiesNearIt()
    {
        var stage = new VirtualStage();
        Renderer.IsInUse = true;
        try
        {
            var hidden = Stage.Root.Add(new Widget(Stage.Width, Stage.Height) { Alpha = 0 });
            var (onScreen, near, far) = (Fresh(SKColors.Red), Fresh(SKColors.Green), Fresh(SKColors.Blue));
            hidden.Add(new AheadOfTheCamera(onScreen, near, far));
            using var surface = SKSurface.Create(new SKImageInfo(270, 480));
            Renderer.Draw(surface.Canvas, 270, 480);

            var painting = Renderer.PaintAhead(hidden);
            stage.Await(painting);

            Assert.NotEmpty(onScreen.Rasters);
            Assert.Empty(near.Rasters);
            var order = Assert.IsType<Task<Raster>>(near.Ordered, exactMatch: false);
            Assert.Null(far.Ordered);
            Assert.Empty(far.Rasters);
            Assert.True(SpinWait.SpinUntil(() => order.IsCompleted, TimeSpan.FromSeconds(30)));
            Renderer.Draw(surface.Canvas, 270, 480);
            Assert.NotEmpty(near.Rasters);
        }
        finally
        {
            Renderer.IsInUse = false;
        }
    }

    // After a resize, a picture near the screen is asked for at its new size, as one just shown is: the margin that a
    // size still changing gets would have it painted twice more, a quarter larger and then at its own size.
    [Fact]
    public void AResizedWindowPaintsWhatLiesNearTheScreenAheadAtItsNewSizeAlone()
    {
        var stage = new VirtualStage();
        Renderer.IsInUse = true;
        try
        {
            var near = Fresh(SKColors.Green);
            Stage.Root.Add(new AheadOfTheCamera(Fresh(SKColors.Red), near, Fresh(SKColors.Blue)));
            foreach (var width in new[] { 270, 540 })
            {
                using var surface = SKSurface.Create(new SKImageInfo(width, width * 16 / 9));
                for (var i = 0; i < 4; i++)
                {
                    Renderer.Draw(surface.Canvas, width, width * 16 / 9);
                    if (near.Ordered is { } order)
                        Assert.True(SpinWait.SpinUntil(() => order.IsCompleted, TimeSpan.FromSeconds(30)));
                }
            }

            // 200 units at a quarter of a pixel to a unit, and then at half of one.
            Assert.Equal([50, 100], near.Rasters.Select(raster => raster.Pixels.Width).Order());
        }
        finally
        {
            Renderer.IsInUse = false;
        }
    }

    private static Sprite Fresh(SKColor color) => Sprite.Painted(new(10), (canvas, _) => canvas.Clear(color));

    /// <summary>Asks, as the map does, for one sprite on the screen, one just beside it and one far away.</summary>
    private sealed class AheadOfTheCamera(Sprite onScreen, Sprite near, Sprite far) : Widget(Stage.Width, Stage.Height)
    {
        private SizeMemory first;
        private SizeMemory second;
        private SizeMemory third;

        protected override void Draw(DrawContext context)
        {
            var (side, middle) = (new Vector2(200), ArrangedBox.Center);
            context.PaintAhead(onScreen, Rect.Around(middle, side), ref first);
            context.PaintAhead(near, Rect.Around(middle + new Vector2(Stage.Width * 0.75f, 0), side), ref second);
            context.PaintAhead(far, Rect.Around(middle + new Vector2(Stage.Width * 4, 0), side), ref third);
        }
    }
}
