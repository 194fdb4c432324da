using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.View;
using Brindlewick.Tests.Support;
using SkiaSharp;

namespace Brindlewick.Tests.Game.World;

public sealed class IsoBackingTests
{
    // 48 pixels to a unit of the plane, with the plane's origin in the middle.
    private const int WIDTH = 270;
    private const int HEIGHT = 480;

    /// <summary>Draws frames one after another, giving the tiles, which are painted on other threads, time between them.</summary>
    private static void drawFrames(SKSurface surface, int frames, Action? beforeEach = null)
    {
        for (var i = 0; i < frames; i++)
        {
            beforeEach?.Invoke();
            Renderer.Draw(surface.Canvas, WIDTH, HEIGHT);
            Thread.Sleep(2);
        }
    }

    private static readonly SKColor ground = SKColors.Green;
    private static readonly SKColor tree = SKColors.Red;
    private static readonly SKColor walker = SKColors.Blue;

    private static Sprite square(SKColor color, float units) =>
        Sprite.Painted(new(units * MapConfig.PIXELS_PER_UNIT), (canvas, _) => canvas.Clear(color));

    /// <summary>A square of one unit that keeps to its box, as one painted into a tile with others must.</summary>
    private static Sprite filled(SKColor color) =>
        Sprite.Painted(
            new(MapConfig.PIXELS_PER_UNIT),
            (canvas, size) =>
            {
                using var paint = new SKPaint { Color = color };
                canvas.DrawRect(0, 0, size.X, size.Y, paint);
            }
        );

    private static SKColor at(SKSurface surface, float x, float y)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(WIDTH / 2 + (int)(x * 48), HEIGHT / 2 - (int)(y * 48));
    }

    /// <summary>Ground baked into the tiles, and a tree watched by them that straddles the screen's right edge.</summary>
    private static (WorldLayer Layer, IsoBacking Backing, MapPicture Still) treeAtTheRightEdge()
    {
        _ = new VirtualStage();
        var layer = Stage.Root.Add(new WorldLayer());
        var backing = layer.Add(new IsoBacking { Depth = -1 });
        layer.WidgetDrawn = backing.noteDrawn;
        backing.bakeSprite(square(ground, 8), new(0, 0, 100), false, false);
        backing.finishBaking();
        var still = layer.Add(new MapPicture(square(tree, 1)) { Position = new(2.9f, 0) });
        backing.watch(still);
        return (layer, backing, still);
    }

    /// <summary>Ground and a tree baked into the tiles, and a walker standing to the tree's right, in front of it.</summary>
    private static (IsoBacking Backing, MapPicture Still, Picture Moving) treeOnGroundAndWalker(float walkerX)
    {
        _ = new VirtualStage();
        var layer = Stage.Root.Add(new WorldLayer());
        var backing = layer.Add(new IsoBacking { Depth = -1 });
        layer.WidgetDrawn = backing.noteDrawn;
        backing.bakeSprite(square(ground, 6), new(0, 0, 100), false, false);
        backing.finishBaking();
        var still = layer.Add(new MapPicture(square(tree, 1)) { Z = 0 });
        backing.watch(still);
        var moving = layer.Add(
            new Picture(Sprite.Solid, 1, 1)
            {
                Color = Color.Hex(0x0000ff),
                Position = new(walkerX, 0),
                Z = 1,
            }
        );
        return (backing, still, moving);
    }

    [Fact]
    public void AStillPictureInTheTilesStillHidesWhatPassesBehindIt() =>
        Isolated.Run(static () =>
        {
            var (backing, still, moving) = treeOnGroundAndWalker(walkerX: 0.5f);

            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
            void draw(int frames) => drawFrames(surface, frames);
            draw(80);
            Assert.True(still.still?.isBaked);
            Assert.Equal(tree, at(surface, 0.25f, 0));
            Assert.Equal(walker, at(surface, 0.75f, 0));
            // Only where the tree covers the walker are the two drawn again, in their order.
            Assert.NotEmpty(backing.liveRegions);
            Assert.All(backing.liveRegions, region => Assert.True(region.Right <= WIDTH / 2 + 0.6f * 48));

            moving.Z = -1;
            draw(1);
            Assert.Equal(walker, at(surface, 0.25f, 0));
            Assert.Equal(tree, at(surface, -0.25f, 0));

            // Once it moves, the tiles no longer show it where it stood.
            still.Position = new(-2, 0);
            draw(1);
            Assert.Equal(ground, at(surface, -0.25f, 0));
            Assert.Equal(tree, at(surface, -2, 0));
        });

    [Fact]
    public void WhatTheMapShowsAsItOpensIsInTheTilesFromTheFirstFrameAndStillHidesAFigureBehindIt() =>
        Isolated.Run(static () =>
        {
            // The walker stands behind the tree.
            var (backing, still, moving) = treeOnGroundAndWalker(walkerX: 0.5f);
            backing.findFigures = map => map.noteFigure(moving, new Rect(0, -0.5f, 1, 0.5f));
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));

            drawFrames(surface, 1);
            Assert.True(still.still?.isBaked);
            Assert.Equal(tree, at(surface, 0.25f, 0));
            Assert.Equal(walker, at(surface, 0.75f, 0));

            // One that comes later settles as before, in case it is about to move.
            var layer = Assert.IsType<WorldLayer>(backing.Parent);
            var later = layer.Add(new MapPicture(square(tree, 1)) { Position = new(-2, 0) });
            backing.watch(later);
            drawFrames(surface, 2);
            Assert.False(later.still?.isBaked);
            Assert.Equal(tree, at(surface, -2, 0));
            drawFrames(surface, 40);
            Assert.True(later.still?.isBaked);
        });

    // The tree sits two nodes down: a room holds a group that holds it. Each change is made after it has settled into
    // the tiles, while the map scrolls, to it or to a node above it; the colours are those at its place and two units left.
    [Theory]
    [InlineData("room moved", "ground", "tree")]
    [InlineData("room faded", "ground", "ground")]
    [InlineData("room hidden", "ground", "ground")]
    [InlineData("group taken elsewhere", "ground", "tree")]
    [InlineData("given another sprite", "walker", "ground")]
    [InlineData("tinted", "black", "ground")]
    [InlineData("hidden", "ground", "ground")]
    [InlineData("destroyed", "ground", "ground")]
    public void APictureInTheTilesIsDrawnAsItNowIsOnceItOrANodeAboveItChanges(
        string change,
        string atIt,
        string left
    ) =>
        Isolated.Run(
            (change, atIt, left),
            static expected =>
            {
                var (change, atIt, left) = expected;
                _ = new VirtualStage();
                var layer = Stage.Root.Add(new WorldLayer());
                var backing = layer.Add(new IsoBacking { Depth = -1 });
                layer.WidgetDrawn = backing.noteDrawn;
                backing.bakeSprite(square(ground, 8), new(0, 0, 100), false, false);
                backing.finishBaking();
                var room = layer.Add(new Node("Room"));
                var group = room.Add(new Node("Group"));
                var still = group.Add(new MapPicture(square(tree, 1)));
                backing.watch(still);
                var elsewhere = layer.Add(new Node("Elsewhere") { Position = new(-2, 0) });
                using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
                var frame = 0;
                void draw(int frames) =>
                    drawFrames(surface, frames, () => layer.CameraPosition = new((frame++ % 2) * 0.02f, 0));
                draw(80);
                Assert.True(still.still?.isBaked);
                Assert.Equal(tree, at(surface, 0.1f, 0));

                Action act = change switch
                {
                    "room moved" => () => room.Position = new(-2, 0),
                    "room faded" => () => room.Alpha = 0,
                    "room hidden" => () => room.Active = false,
                    "group taken elsewhere" => () => elsewhere.Add(group),
                    "given another sprite" => () => still.show(filled(walker)),
                    "tinted" => () => still.Color = Color.Hex(0x000000),
                    "hidden" => () => still.Active = false,
                    _ => still.Destroy,
                };
                act();
                var colours = new Dictionary<string, SKColor>
                {
                    ["ground"] = ground,
                    ["tree"] = tree,
                    ["walker"] = walker,
                    ["black"] = SKColors.Black,
                };
                // At once, and still once it could have settled again.
                foreach (var frames in new[] { 1, 80 })
                {
                    draw(frames);
                    Assert.Equal(colours[atIt], at(surface, 0.1f, 0));
                    Assert.Equal(colours[left], at(surface, -1.9f, 0));
                }
            }
        );

    [Fact]
    public void APictureSettlingWhereNoTileWasYetShowsInTheNewTiles() =>
        Isolated.Run(static () =>
        {
            // Its upper half lies beyond the ground, in cells that have no tile until it settles there.
            var (_, still, _) = treeOnGroundAndWalker(walkerX: -2);
            still.Position = new(0, 4);
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
            drawFrames(surface, 1);
            Assert.Equal(tree, at(surface, 0, 4.25f));

            drawFrames(surface, 80);
            Assert.True(still.still?.isBaked);
            Assert.Equal(tree, at(surface, 0, 4.25f));
            Assert.Equal(tree, at(surface, 0, 3.75f));
            using var shown = surface.Snapshot();
            Renderer.Invalidate();
            drawFrames(surface, 1);
            using var anew = surface.Snapshot();
            Assert.Equal(anew.PeekPixels().GetPixelSpan().ToArray(), shown.PeekPixels().GetPixelSpan().ToArray());
        });

    [Fact]
    public void ATileShownAtANewSizeIsPaintedWholeAndNotPieceByPiece() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            var layer = Stage.Root.Add(new WorldLayer());
            var backing = layer.Add(new IsoBacking { Depth = -1 });
            layer.WidgetDrawn = backing.noteDrawn;
            backing.bakeSprite(square(ground, 6), new(0, 0, 100), false, false);
            backing.finishBaking();
            var still = layer.Add(new MapPicture(square(tree, 1)));
            backing.watch(still);
            using var small = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
            for (var i = 0; i < 80; i++)
            {
                Renderer.Draw(small, WIDTH, HEIGHT);
                Thread.Sleep(2);
            }
            Assert.True(still.still?.isBaked);

            // Twice the size: nothing of the map has pixels at it yet.
            var (width, height) = (2 * WIDTH, 2 * HEIGHT);
            using var large = SKSurface.Create(new SKImageInfo(width, height));
            Renderer.Draw(large, width, height);
            // The tree stands in for nothing, and so is neither painted at this size nor ordered.
            Assert.DoesNotContain(still.Sprite!.Rasters, raster => raster.Pixels.Width > 48);
            Assert.Null(still.Sprite.Ordered);
            for (var i = 0; i < 80; i++)
            {
                Renderer.Draw(large, width, height);
                Thread.Sleep(2);
            }
            Assert.DoesNotContain(still.Sprite.Rasters, raster => raster.Pixels.Width > 48);

            // What stood in while the tile was painted has been painted over: a frame drawn anew is the same.
            using var shown = large.Snapshot();
            Renderer.Invalidate();
            Renderer.Draw(large, width, height);
            using var anew = large.Snapshot();
            Assert.Equal(anew.PeekPixels().GetPixelSpan().ToArray(), shown.PeekPixels().GetPixelSpan().ToArray());
            using var pixels = large.PeekPixels();
            Assert.Equal(tree, pixels.GetPixelColor(width / 2, height / 2));
            Assert.Equal(ground, pixels.GetPixelColor(width / 2 + 2 * 96, height / 2));
        });

    [Fact]
    public void APictureInTheTilesIsPaintedBeforeSomethingWalkingTowardsItPassesBehindIt() =>
        Isolated.Run(static () =>
        {
            var (backing, still, moving) = treeOnGroundAndWalker(walkerX: 1.8f);
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
            void draw(int frames, float step = 0) =>
                drawFrames(surface, frames, () => moving.Position -= new Vector2(step, 0));
            draw(80);
            Assert.True(still.still?.isBaked);
            // The tiles hold it, and nothing is near: its own pixels go, as the cache gives up what is not drawn.
            var sprite = still.Sprite!;
            RasterCache.Drop(sprite);

            // Still clear of the tree, the walker heads for it, and the tree is painted at its size meanwhile.
            draw(25, step: 0.02f);
            Assert.Empty(backing.liveRegions);
            Assert.Contains(sprite.Rasters, raster => raster.Pixels.Width == 48);

            // Behind it, the tree is drawn from those pixels, with nothing painted in their place.
            draw(35, step: 0.02f);
            Assert.NotEmpty(backing.liveRegions);
            Assert.DoesNotContain(sprite.Rasters, raster => raster.Pixels.Width < 48);
            Assert.Equal(tree, at(surface, 0.25f, 0));
            Assert.Equal(walker, at(surface, 0.75f, 0));
        });

    // Most frames, no region reaches the tree and it draws nothing; in each frame that the walker is behind it, while
    // the map scrolls a pixel at a time and only what changed is painted, it is drawn over the walker.
    [Fact]
    public void APictureInTheTilesHidesWhatWalksBehindItInEveryFrameWhileTheMapScrolls() =>
        Isolated.Run(static () =>
        {
            var (backing, still, moving) = treeOnGroundAndWalker(walkerX: 2.5f);
            var layer = Assert.IsType<WorldLayer>(backing.Parent);
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
            var frame = 0;
            var scrolled = 0f;
            // Into the surface's own pixels, which the renderer moves as the map scrolls.
            void draw(int frames, float step = 0)
            {
                for (var i = 0; i < frames; i++)
                {
                    moving.Position -= new Vector2(step, 0);
                    scrolled = (frame++ % 2) / 48f;
                    layer.CameraPosition = new(scrolled, 0);
                    Renderer.Draw(surface, WIDTH, HEIGHT);
                    Thread.Sleep(2);
                }
            }
            draw(80);
            Assert.True(still.still?.isBaked);
            Assert.True(still.SkipsDrawing);
            var scrolls = Renderer.Scrolls;

            for (var i = 0; i < 100; i++)
            {
                draw(1, step: 0.05f);
                var x = moving.Position.X;
                var (left, right) = (Math.Max(-0.5f, x - 0.5f), Math.Min(0.5f, x + 0.5f));
                if (right - left > 0.1f)
                    Assert.Equal(tree, at(surface, (left + right) / 2 - scrolled, 0));
                if (Math.Abs(x) > 1.1f)
                    Assert.Equal(walker, at(surface, x - scrolled, 0));
            }
            Assert.True(Renderer.Scrolls > scrolls + 50);

            // Past it, the walker no longer reaches it, and it is passed over again.
            draw(2);
            Assert.True(still.SkipsDrawing);
        });

    // A square in the middle of each tile along a row; the map scrolls steadily right, to 10 units, where the
    // surroundings end at 14.2. The tile from 16 to 18 lies beyond them, but within ten frames of the scroll.
    [Fact]
    public void TheTilesThatAScrollHeadsForArePaintedAheadBeyondTheSurroundings() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            Renderer.IsInUse = true;
            var layer = Stage.Root.Add(new WorldLayer());
            var backing = layer.Add(new IsoBacking { Depth = -1 });
            var painted = new System.Collections.Concurrent.ConcurrentDictionary<int, bool>();
            for (var x = 1; x < 40; x += 2)
            {
                var at = x;
                var sprite = Sprite.Painted(new(MapConfig.PIXELS_PER_UNIT / 2), (canvas, _) => painted[at] = true);
                backing.bakeSprite(sprite, new(x, 0, 100), false, false);
            }
            backing.finishBaking();
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));

            for (var i = 0; i <= 33; i++)
            {
                layer.CameraPosition = new(i * 0.3f, 0);
                Renderer.Draw(surface.Canvas, WIDTH, HEIGHT);
                Thread.Sleep(2);
            }

            Assert.True(SpinWait.SpinUntil(() => painted.ContainsKey(17), TimeSpan.FromSeconds(5)));
            // But not those farther on.
            Assert.False(painted.ContainsKey(21));
        });

    // The screen's right edge lies at 2.8 units; the tree straddles it, and a cycling picture behind it lies beyond.
    [Fact]
    public void APictureInTheTilesIsPaintedBeforeAPictureDrawnByItselfBehindItComesIntoView() =>
        Isolated.Run(static () =>
        {
            var (layer, backing, still) = treeAtTheRightEdge();
            var cycling = layer.Add(
                new MapPicture(square(walker, 1))
                {
                    Position = new(3.7f, 0),
                    Z = 1,
                    backing = backing,
                }
            );
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
            void draw(int frames) => drawFrames(surface, frames);
            draw(80);
            Assert.True(still.still?.isBaked);
            var sprite = still.Sprite!;
            RasterCache.Drop(sprite);

            // Out of view, it hides nothing yet, but what would hide it is painted at its size.
            draw(25);
            Assert.Empty(backing.liveRegions);
            Assert.Contains(sprite.Rasters, raster => raster.Pixels.Width == 48);

            // In view, the tree is drawn over it from those pixels, with nothing painted in their place.
            cycling.Position = new(3.1f, 0);
            draw(2);
            Assert.NotEmpty(backing.liveRegions);
            Assert.DoesNotContain(sprite.Rasters, raster => raster.Pixels.Width < 48);
            Assert.Equal(tree, at(surface, 2.7f, 0));
        });

    // As above: the tree straddles the screen's right edge, and a character who is not drawn yet stands beyond it.
    [Fact]
    public void APictureInTheTilesIsPaintedBeforeACharacterOffTheScreenWalksInBehindIt() =>
        Isolated.Run(static () =>
        {
            var (layer, backing, still) = treeAtTheRightEdge();
            var figure = layer.Add(new Node("Figure") { Z = 1 });
            var feet = new Vector2(30, -0.5f);
            backing.findFigures = tiles =>
                tiles.noteFigure(figure, new(feet.X - 0.4f, feet.Y, feet.X + 0.4f, feet.Y + 1));
            using var surface = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT));
            void draw(int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    Renderer.Draw(surface.Canvas, WIDTH, HEIGHT);
                    Thread.Sleep(2);
                }
            }
            draw(80);
            Assert.True(still.still?.isBaked);
            var sprite = still.Sprite!;
            RasterCache.Drop(sprite);

            // Far off, it has nothing painted for it.
            draw(25);
            Assert.DoesNotContain(sprite.Rasters, raster => raster.Pixels.Width == 48);

            // Near the screen, behind the tree, the tree is painted at its size before anything of it shows.
            feet = new(3.3f, -0.5f);
            draw(25);
            Assert.Empty(backing.liveRegions);
            Assert.Contains(sprite.Rasters, raster => raster.Pixels.Width == 48);
        });
}
