using Brindlewick.Game.UI.Common;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.UI;

public class FittingTests
{
    // 100 x 200: half as wide as it is tall, so a 1080 x 1920 place is wider than the picture at full height.
    private static readonly Sprite Tall = Sprite.Painted(new(100, 200), static (_, _) => { });

    [Fact]
    public void TheGridPanelCountsEveryRowAndShiftsByItsPadding() =>
        Isolated.Run(static () =>
        {
            _ = new VirtualStage();
            var rows = Enumerable.Range(0, 3).Select(_ => new Widget(200, 50)).ToList();
            var grid = new Grid(columns: 1);
            rows.ForEach(row => grid.Add(row));
            var panel = Stage.Root.Add(
                new WidgetSizeFitGrid(grid)
                {
                    paddingLeft = 10,
                    paddingRight = 30,
                    paddingTop = 8,
                    paddingBottom = 12,
                }
            );
            Assert.Equal(new Vector2(240, 170), panel.Size);
            Assert.Equal(-10, grid.BoxIn(panel).Center.X, 3);
            Assert.Equal(85 - 8, grid.BoxIn(panel).Top, 3);

            // A hidden row keeps its room, and a new one makes the panel grow.
            rows[1].Active = false;
            grid.Add(new Widget(200, 50));
            Assert.Equal(new Vector2(240, 220), panel.Size);
        });

    [Fact]
    public void APictureKeepsAsTallAsTheWidgetThatItFollowsAndKeepsItsWidth() =>
        Isolated.Run(static () =>
        {
            var stage = new VirtualStage();
            var followed = Stage.Root.Add(new Widget(300, 900));
            var picture = Stage.Root.Add(new FullScreenHeight(Tall, followed, width: 240));
            stage.Step();
            Assert.Equal(new Vector2(240, 900), picture.Size);

            followed.Height = 1500;
            stage.Step();
            Assert.Equal(new Vector2(240, 1500), picture.Size);
        });

    [Theory]
    // A wide place: the picture matched to the height plus 20, then 16 wider with soft sides, over the filler.
    [InlineData(1080, 1920, 0, 986, 1972, true, 16)]
    // A narrow place: no filler and no soft sides.
    [InlineData(400, 1920, 0, 970, 1940, false, 0)]
    // A preferred width whose picture covers the height is taken; one that would be too low is ignored.
    [InlineData(1080, 1920, 1000, 1016, 2032, true, 16)]
    [InlineData(1080, 1920, 900, 986, 1972, true, 16)]
    public void TheCentredBackgroundFillsTheBarsAtItsSides(
        float width,
        float height,
        int preferred,
        float foregroundWidth,
        float foregroundHeight,
        bool hasFiller,
        float softness
    ) =>
        Isolated.Run(
            (width, height, preferred, foregroundWidth, foregroundHeight, hasFiller, softness),
            static given =>
            {
                var (width, height, preferred, foregroundWidth, foregroundHeight, hasFiller, softness) = given;
                _ = new VirtualStage();
                CombinedCenteredBackground.preferredForegroundWidth = preferred;
                var fade = new Color(0.5f, 0.4f, 0.3f);
                var backdrop = Stage.Root.Add(new CombinedCenteredBackground(Tall) { fadeColor = fade });
                backdrop.Size = new(width, height);
                _ = backdrop.Size;
                Assert.Equal(new Vector2(foregroundWidth, foregroundHeight), backdrop.foreground.Size);
                Assert.Equal(softness, backdrop.foreground.softness);
                Assert.Equal(hasFiller, backdrop.background.Active);
                if (hasFiller)
                    Assert.Equal(
                        (MathF.Ceiling(width) + 20, fade),
                        (backdrop.background.Width, backdrop.background.Color)
                    );

                backdrop.setBackground(Tall, CombinedCenteredBackground.Style.OnlyBackground);
                _ = backdrop.Size;
                Assert.Equal((false, true), (backdrop.foreground.Active, backdrop.background.Active));
            }
        );
}
