/*
 * Checks how items are drawn: their tint under a bubble, their blend with a web, and the size of
 * the square that holds a cell's marks. The blend test paints the webbed sprite, the bare web and
 * the bare item onto equal bitmaps through Painted, then compares them pixel by pixel with the
 * blend worked out by hand. That works only while the three pictures share one size and one
 * centre.
 */
using Brindlewick.Game.Framework.Geometry;
using Brindlewick.Game.Framework.Tweens;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Cells;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Tests.Support;
using SkiaSharp;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(ItemLooksTests))]
public class ItemLooksTests
{
    private const int SIDE = 144;

    [Fact]
    public void AnItemUnderABubbleIsSeeThroughAndOneUnderAWebIsGrey() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var tween = Stage.Root.Add(new Node()).getTweenManager();
            Color Tint(BlockingLayerType layer) =>
                new SimpleItemsRenderer(game.Content("tool:2", layer), new Point(1, 0), tween)
                    .GetInChildren<Picture>()
                    .First()
                    .Color;
            Assert.Equal(Color.White, Tint(BlockingLayerType.None));
            Assert.Equal(Color.White.WithAlpha(180 / 255f), Tint(BlockingLayerType.Bubble));

            // The item shows at 180 of 255 in every channel, under the web.
            var item = game.Content("tool:2", BlockingLayerType.BlockedVisible);
            // Web and webbed item fill the whole side of 144. The bare item is 128 wide, so a
            // margin of 8 centres it under them.
            using var webbed = Painted(WebbedSprites.of(item, new Point(1, 0)), SIDE, 0);
            using var web = Painted(Sprite.Get("board/cell/web"), SIDE, 0);
            using var bare = Painted(
                MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(item.item),
                128,
                (SIDE - 128) / 2
            );
            var compared = 0;
            for (var y = 0; y < SIDE; y += 2)
            for (var x = 0; x < SIDE; x += 2)
            {
                // Only pixels where the item is opaque are compared, as the formula below leaves
                // out the item's own alpha.
                if (bare.GetPixelColor(x, y) is not { Alpha: 255 } plain)
                    continue;
                var (over, shown) = (web.GetPixelColor(x, y), webbed.GetPixelColor(x, y));
                var a = over.Alpha / 255f;
                // The web lies over the dimmed item. With a web channel of 100 at half alpha and
                // an item channel of 200, it gives 50 + 200 * 180 / 255 * 0.5, about 120.6; 4
                // either way is allowed for rounding.
                float expected(byte webChannel, byte itemChannel) =>
                    webChannel * a + itemChannel * 180 / 255f * (1 - a);
                Assert.InRange(shown.Red, expected(over.Red, plain.Red) - 4, expected(over.Red, plain.Red) + 4);
                Assert.InRange(
                    shown.Green,
                    expected(over.Green, plain.Green) - 4,
                    expected(over.Green, plain.Green) + 4
                );
                compared++;
            }
            // Without this, a bare item that painted nothing would skip every pixel and pass.
            Assert.True(compared > 100, $"{compared} bare pixels");
        });

    /// <summary>
    /// Four fifths of 157 is 125.6, which is rounded to 126.
    /// </summary>
    [Theory]
    // An item 157 wide (on a cell of 133) has its marks' square 126 wide.
    [InlineData(133, 126)]
    [InlineData(CellContentRenderer.CELL, 136)]
    public void AMarksSquareIsFourFifthsOfTheItemsWidth(float cell, float side) =>
        Assert.Equal(side, CellMark.rootSize(cell));

    /// <summary>
    /// The bitmap measures SIDE whatever the sprite's size, so that equal coordinates mean the same
    /// place in every picture. Its colours are not premultiplied by alpha, as the blend formula
    /// multiplies by alpha itself.
    /// </summary>
    private static SKPixmap Painted(Sprite sprite, int size, int margin)
    {
        var bitmap = new SKBitmap(new SKImageInfo(SIDE, SIDE, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(margin, margin);
            sprite.Paint(canvas, new Vector2(size));
        }
        return bitmap.PeekPixels();
    }
}
