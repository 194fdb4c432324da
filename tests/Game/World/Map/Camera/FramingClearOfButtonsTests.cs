using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Map.Camera;

namespace Brindlewick.Tests.Game.World.Map.Camera;

/// <summary>The view that frames a piece leaves it clear of the buttons fixed over the map.</summary>
public sealed class FramingClearOfButtonsTests
{
    private readonly VirtualStage stage = new();
    private readonly ButtonsScene scene = Stage.Root.Add(new ButtonsScene());
    private readonly WorldLayer layer;
    private readonly IsoInput input;

    public FramingClearOfButtonsTests()
    {
        layer = scene.Add(new WorldLayer());
        input = scene.Add(new IsoInput(layer));
        input.cameraBorder =
        [
            new() { type = IsoInput.CameraBorder.Top, position = new(0, 0, 40) },
            new() { type = IsoInput.CameraBorder.Bottom, position = new(0, 0, -40) },
            new() { type = IsoInput.CameraBorder.Left, position = new(-40, 0, 0) },
            new() { type = IsoInput.CameraBorder.Right, position = new(40, 0, 0) },
        ];
        input.setCameraPosition(Vector3.Zero, animate: false);
        input.setDay(1);
        stage.Step();
    }

    /// <summary>A column of buttons down the left edge from near the top, and a single button above the middle.</summary>
    private sealed class ButtonsScene : Widget, IScreenButtons
    {
        public readonly Widget column = new(180, 640) { Position = new(-400, 480) };
        public readonly Widget middle = new(240, 120) { Position = new(0, 200) };

        public ButtonsScene()
            : base(Stage.Width, Stage.Height)
        {
            Add(column);
            Add(middle);
        }

        public IEnumerable<Widget> screenButtons => [column, middle];
    }

    /// <summary>Where a widget lies over the map, in the map's units, with the camera where it stands now.</summary>
    private Rect OnMap(Widget widget) =>
        Rect.Between(layer.FromInterface(widget.WorldBox.Min), layer.FromInterface(widget.WorldBox.Max));

    /// <summary>
    /// A piece framed in the band above a tray keeps its place across where nothing covers it; where the left column
    /// would lie over it, the view moves aside so that the column, and the button beside it, leave it whole within the
    /// band. One too large to be seen whole anywhere near is framed as asked, in the middle of the band.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1.2f, 1.4f, "kept")]
    [InlineData(-0.9f, 1.2f, 1.4f, "clear")]
    [InlineData(-0.7f, 0.6f, 1.4f, "clear")]
    [InlineData(-0.2f, 4.5f, 1.4f, "clear")]
    [InlineData(-0.2f, 4.5f, 2.4f, "kept")]
    public void AFramedPieceIsLeftClearOfTheButtons(float acrossShare, float width, float height, string expected)
    {
        var view = input.getCameraSize();
        var piece = Rect.Around(view.Center + view.Size / 2 * new Vector2(acrossShare, 0.4f), new(width, height));
        var (bandBottom, bandTop) = (-0.3f, 0.95f);
        var bandMiddle = layer.FromInterface(new(0, (bandBottom + bandTop) / 2)).Y - view.Center.Y;

        input.frameInBand(piece, bandBottom, bandTop);
        stage.Run(3);

        var camera = input.getCameraSize();
        if (expected == "kept")
        {
            Assert.Equal(view.Center.X, camera.Center.X, 0.05f);
            Assert.Equal(piece.Center.Y - bandMiddle, camera.Center.Y, 0.15f);
            return;
        }
        Assert.False(
            piece.Overlaps(OnMap(scene.column)),
            $"The piece {piece} lies under the column {OnMap(scene.column)}."
        );
        Assert.False(
            piece.Overlaps(OnMap(scene.middle)),
            $"The piece {piece} lies under the button {OnMap(scene.middle)}."
        );
        var band = Rect.Between(layer.FromInterface(new(-1, bandBottom)), layer.FromInterface(new(1, bandTop)));
        Assert.Equal(piece, piece.Intersect(band.Intersect(camera)));
    }
}
