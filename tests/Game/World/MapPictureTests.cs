using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Support;
using SkiaSharp;

namespace Brindlewick.Tests.Game.World;

public sealed class MapPictureTests
{
    // 48 pixels to a unit of the plane: the floor below is 1920 x 1152 pixels, some sixteen screens of this one.
    private const int WIDTH = 270;
    private const int HEIGHT = 480;

    private const string Floor = """
        <svg xmlns="http://www.w3.org/2000/svg" width="6800" height="4080">
        <defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1">
        <stop offset="0" stop-color="#c9a36b"/><stop offset="1" stop-color="#6b4a2b"/></linearGradient></defs>
        <path d="M3400 0 L6800 2040 L3400 4080 L0 2040 Z" fill="url(#g)"/>
        <g stroke="#3d2a18" stroke-width="7" opacity="0.6">
        <path d="M300 1900 L3500 3900"/><path d="M1300 1300 L4500 3300"/><path d="M2300 700 L5500 2700"/>
        <path d="M3300 100 L6500 2100"/><path d="M600 2300 L3600 500"/><path d="M3100 3700 L6300 1800"/>
        </g>
        <circle cx="3400" cy="2040" r="611.3" fill="#fff" fill-opacity="0.35"/>
        </svg>
        """;

    // The camera's places, in the plane, over the middle, an edge, a corner and outside the floor.
    public static TheoryData<float, float> Places =>
        new()
        {
            { 0.37f, -0.21f },
            { 17.6f, 3.3f },
            { -19.1f, -10.7f },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void ALargePictureShowsTheSamePixelsAsItsWholeRasterWhileHoldingOnlyThoseNearTheScreen(float x, float y) =>
        Isolated.Run(() =>
        {
            _ = new VirtualStage();
            Renderer.IsInUse = true;
            var sprite = Sprite.FromSvg("floor", Floor);
            var layer = Stage.Root.Add(new WorldLayer { CameraPosition = new(x, y) });
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));

            var kept = show(layer.Add(new MapPicture(sprite)));
            var held = RasterCache.Bytes;
            layer.DestroyChildren();
            var whole = show(layer.Add(new Picture(sprite) { Size = sprite.Size / MapConfig.PIXELS_PER_UNIT }));

            Assert.Equal(whole, kept);
            Assert.InRange(held, 1, RasterCache.Bytes / 4);

            byte[] show(Widget picture)
            {
                // The first frame paints what it lacks at once; the later ones find it painted.
                for (var i = 0; i < 20; i++)
                {
                    Renderer.Invalidate();
                    Renderer.Draw(surface.Canvas, WIDTH, HEIGHT);
                    Thread.Sleep(5);
                }
                return surface.Snapshot().PeekPixels().GetPixelSpan().ToArray();
            }
        });

    // At twice the size of the window above, the floor of a room of some two screens, which the parts near the screen
    // would hold most of anyway: it is painted once, and not again each time scrolling leaves a part.
    [Fact]
    public void APictureNoLargerThanAPartIsKeptWholeAndNotPaintedAgainWhileScrolling() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            Renderer.IsInUse = true;
            var paints = 0;
            // 1400 x 700 pixels at this window's 96 pixels to a unit.
            var size = new Vector2(14.6f, 7.3f) * MapConfig.PIXELS_PER_UNIT;
            var sprite = Sprite.Painted(
                size,
                (canvas, box) =>
                {
                    Interlocked.Increment(ref paints);
                    using var paint = new SKPaint { Color = SKColors.Peru };
                    canvas.DrawOval(box.X / 2, box.Y / 2, box.X / 2, box.Y / 2, paint);
                }
            );
            var layer = Stage.Root.Add(new WorldLayer());
            layer.Add(new MapPicture(sprite));
            using var surface = SKSurface.Create(new SKImageInfo(2 * WIDTH, 2 * HEIGHT));

            for (var step = 0; step <= 40; step++)
            {
                layer.CameraPosition = new(-7 + step * 0.35f, 3 - step * 0.15f);
                Renderer.Draw(surface.Canvas, 2 * WIDTH, 2 * HEIGHT);
                Thread.Sleep(10);
            }

            // Its raster, and at most a smaller one that stood in while that was painted.
            Assert.InRange(paints, 1, 2);
        });

    // After the window doubles in size, the floor above is too large to be kept whole by the rule for small pictures,
    // but no larger than a part: its raster from the smaller window stands in while its new one is painted apart.
    [Fact]
    public void AFloorShownAgainAfterAResizeStandsInWithItsEarlierRasterRatherThanBePaintedInTheFrame() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            Renderer.IsInUse = true;
            var (frameThread, paintedInFrames) = (Environment.CurrentManagedThreadId, 0);
            var size = new Vector2(14.6f, 7.3f) * MapConfig.PIXELS_PER_UNIT;
            var sprite = Sprite.Painted(
                size,
                (canvas, box) =>
                {
                    if (Environment.CurrentManagedThreadId == frameThread)
                        paintedInFrames++;
                    using var paint = new SKPaint { Color = SKColors.Peru };
                    canvas.DrawOval(box.X / 2, box.Y / 2, box.X / 2, box.Y / 2, paint);
                }
            );
            var layer = Stage.Root.Add(new WorldLayer());
            layer.Add(new MapPicture(sprite));
            foreach (var scale in new[] { 1, 2 })
            {
                using var surface = SKSurface.Create(new SKImageInfo(scale * WIDTH, scale * HEIGHT));
                for (var i = 0; i < 10; i++)
                {
                    Renderer.Draw(surface.Canvas, scale * WIDTH, scale * HEIGHT);
                    Thread.Sleep(10);
                }
                // The first frame in the small window paints what it lacks at once.
                if (scale == 1)
                    paintedInFrames = 0;
            }

            Assert.Equal(0, paintedInFrames);
        });

    [Fact]
    public void ALargePictureScrolledFarIsPaintedAgainAroundTheScreenWithTheSamePixels() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            Renderer.IsInUse = true;
            var sprite = Sprite.FromSvg("floor", Floor);
            var layer = Stage.Root.Add(new WorldLayer());
            var picture = layer.Add(new MapPicture(sprite));
            var whole = layer.Add(new Picture(sprite) { Size = picture.box.Size, Active = false });
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));

            // Across the floor in steps of a tenth of a screen, as a finger drags it, stopping now and then.
            for (var step = 0; step <= 60; step++)
            {
                layer.CameraPosition = new(-15 + step * 0.5f, 4 - step * 0.13f);
                Renderer.Draw(surface.Canvas, WIDTH, HEIGHT);
                if (step % 10 != 0)
                    continue;
                // Until what is painted on other threads for this place has come.
                for (var i = 0; i < 40; i++)
                {
                    Thread.Sleep(10);
                    Renderer.Draw(surface.Canvas, WIDTH, HEIGHT);
                }
                var kept = pixels();
                (picture.Active, whole.Active) = (false, true);
                Renderer.Invalidate();
                Renderer.Draw(surface.Canvas, WIDTH, HEIGHT);
                Assert.Equal(pixels(), kept);
                (picture.Active, whole.Active) = (true, false);
                Renderer.Invalidate();
            }

            byte[] pixels() => surface.Snapshot().PeekPixels().GetPixelSpan().ToArray();
        });
}
