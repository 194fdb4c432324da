using Brindlewick.Tests.Support;
using SkiaSharp;

namespace Brindlewick.Tests.Engine;

public sealed class RasterCacheTests
{
    // 9 of 8 MB each fill a budget of 64 MB, that of a window of half the design size.
    [Fact]
    public void RastersDroppedToStayInTheBudgetGiveTheirPixelsBack() =>
        Isolated.Run(static () =>
        {
            var rasters = Enumerable
                .Range(0, 9)
                .Select(_ =>
                    RasterCache.Make(
                        Sprite.Painted(new(2048, 1024), static (canvas, _) => canvas.Clear(SKColors.Red)),
                        new(2048, 1024),
                        new(2048, 1024)
                    )
                )
                .ToList();
            Assert.True(RasterCache.Bytes > 64 << 20);
            var kept = rasters[^1];

            RasterCache.BeginPass();
            RasterCache.Find(kept.Sprite, kept.Pixels, kept.Box);
            RasterCache.BeginPass();

            Assert.InRange(RasterCache.Bytes, kept.Bytes, 48 << 20);
            var dropped = rasters.Where(raster => !raster.Sprite.Rasters.Contains(raster)).ToList();
            Assert.NotEmpty(dropped);
            Assert.DoesNotContain(kept, dropped);
            var until = DateTime.UtcNow.AddSeconds(5);
            while (dropped.Any(raster => raster.Image.Handle != IntPtr.Zero) && DateTime.UtcNow < until)
                Thread.Sleep(10);
            Assert.All(dropped, raster => Assert.Equal(IntPtr.Zero, raster.Image.Handle));
            Assert.NotEqual(IntPtr.Zero, kept.Image.Handle);
        });

    // What runs beside a scene's painting, as the collection of what its launch left does, begins only once every
    // picture has been taken up, for a collection begun before would hold them all back, and the painting is not over
    // before it is. With nothing to paint it runs at once, where it was asked for.
    [Fact]
    public void WhatRunsMeanwhileFindsEveryPictureUnderWayAndIsWaitedFor()
    {
        var stage = new VirtualStage();
        var begun = 0;
        var wants = Enumerable
            .Range(0, 12)
            .Select(i => new RasterCache.Want(
                Sprite.Painted(
                    new(64),
                    (canvas, _) =>
                    {
                        Interlocked.Increment(ref begun);
                        Thread.Sleep(20);
                        canvas.Clear(SKColors.Red);
                    }
                ),
                new(64 + i, 64),
                new(64)
            ))
            .ToList();
        var (seen, ended) = (-1, false);

        stage.Await(
            RasterCache.Paint(
                wants,
                () =>
                {
                    seen = Volatile.Read(ref begun);
                    Thread.Sleep(100);
                    ended = true;
                }
            )
        );

        // Each painter but the one it runs on may have taken up its last picture and not yet begun it.
        var painters = Workers.Painting.MaximumConcurrencyLevel;
        Assert.InRange(seen, wants.Count - (painters - 1), wants.Count);
        Assert.True(ended);
        Assert.All(wants, want => Assert.NotEmpty(want.Sprite.Rasters));
        var ranOn = -1;
        var nothing = RasterCache.Paint([], () => ranOn = Environment.CurrentManagedThreadId);
        Assert.True(nothing.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    // A painter's units, y down, of a box 40 x 24: the middle, a strip along an edge, a corner beyond the box, none of it.
    [Theory]
    [InlineData(10.3f, 5.1f, 25.7f, 17.9f)]
    [InlineData(0, 0, 40, 3.01f)]
    [InlineData(31, 20, 55, 40)]
    [InlineData(50, 30, 60, 40)]
    public void AKeptPartHoldsOnlyItsPixelsAndEachIsTheWholeRastersOwn(float left, float top, float right, float bottom)
    {
        var sprite = Sprite.Painted(
            new(40, 24),
            static (canvas, size) =>
            {
                using var paint = new SKPaint { IsAntialias = true };
                paint.Shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(size.X, size.Y),
                    [SKColors.Orange, SKColors.SaddleBrown],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawOval(new SKRect(0.3f, 0.7f, size.X - 0.2f, size.Y - 0.9f), paint);
            }
        );
        var (pixels, box) = (new SKSizeI(1921, 1153), new Vector2(40, 24));
        var whole = new Raster(sprite, pixels, box);
        var part = new Raster(sprite.Keeping(new Rect(left, top, right, bottom)), pixels, box);

        Assert.True(part.Bytes < whole.Bytes / 2);
        using var wholePixels = whole.Image.PeekPixels();
        using var partPixels = part.Image.PeekPixels();
        var offset = part.Corner - whole.Corner;
        for (var y = 0; y < part.Extent.Y; y++)
        {
            for (var x = 0; x < part.Extent.X; x++)
            {
                Assert.Equal(
                    wholePixels.GetPixelColor(x + (int)offset.X, y + (int)offset.Y),
                    partPixels.GetPixelColor(x, y)
                );
            }
        }
    }

    // One painting thread, held on its first order while the rest queue up behind it.
    [Fact]
    public async Task OrdersThatAFrameLacksMostArePaintedFirstAndAFailureStopsNoOther()
    {
        var queue = new RasterCache.PaintingQueue(mostAtOnce: 1);
        var (started, held, painted) = (new ManualResetEventSlim(), new ManualResetEventSlim(), new List<string>());
        Sprite paints(string name, bool fails = false) =>
            Sprite.Painted(
                new(8, 8),
                (canvas, _) =>
                {
                    if (name == "first")
                    {
                        started.Set();
                        held.Wait();
                    }
                    lock (painted)
                        painted.Add(name);
                    if (fails)
                        throw new InvalidOperationException(name);
                    canvas.Clear(SKColors.Red);
                }
            );
        Task<Raster> order(string name, RasterCache.Urgency urgency, bool fails = false) =>
            queue.Add(paints(name, fails), new(8, 8), new(8, 8), urgency);

        var first = order("first", RasterCache.Urgency.Missing);
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        var covered = order("covered", RasterCache.Urgency.Covered);
        var failing = order("failing", RasterCache.Urgency.Missing, fails: true);
        var missing = order("missing", RasterCache.Urgency.Missing);
        var shown = order("shown", RasterCache.Urgency.Covered);
        queue.Hasten(shown);
        queue.Hasten(first);
        held.Set();

        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        var all = await Task.WhenAll(first, covered, missing, shown);
        Assert.Equal(["first", "shown", "failing", "missing", "covered"], painted);
        Assert.All(all, raster => Assert.Equal(new SKSizeI(8, 8), raster.Pixels));
        Assert.Equal(0, queue.Waiting);
    }
}
