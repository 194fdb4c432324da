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
}
