/*
 * Drives the map's camera through an input node and a world layer on a virtual stage, and checks
 * projection, borders, dragging, pressing and zooming. Each test case gets a fresh instance, whose
 * constructor lays out the ground and puts the camera at the origin on day 4. Tests then move the
 * camera directly or through the pointer, and must step the stage before reading anything that
 * animates. Border arithmetic is also tried on its own, without a stage.
 */
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Tests.Game.World;

public sealed class MapCameraTests
{
    /// <summary>
    /// Field initializers run in textual order, so the stage is set up before the layer is added to
    /// its root.
    /// </summary>
    private readonly VirtualStage stage = new();
    private readonly WorldLayer layer = Stage.Root.Add(new WorldLayer());
    private readonly IsoInput input;

    /// <summary>A square of ground that reaches 20 from the origin, and 40 towards the upper right from day 5 on.</summary>
    public MapCameraTests()
    {
        input = Stage.Root.Add(new IsoInput(layer));
        input.cameraBorder =
        [
            new() { type = IsoInput.CameraBorder.Top, position = new(0, 0, 20) },
            new() { type = IsoInput.CameraBorder.Bottom, position = new(0, 0, -20) },
            new() { type = IsoInput.CameraBorder.Left, position = new(-20, 0, 0) },
            new()
            {
                type = IsoInput.CameraBorder.Right,
                position = new(40, 0, 0),
                minDay = 5,
            },
            new() { type = IsoInput.CameraBorder.Right, position = new(20, 0, 0) },
        ];
        input.setCameraPosition(Vector3.Zero, animate: false);
        // Day 4 is the last day on which the border at 40, with its minDay of 5, is left out and
        // the one at 20 holds.
        input.setDay(4);
    }

    private Vector2 Camera => input.getCameraPosition().AsVector2();

    /// <summary>How far the view reaches along the ground's two axes.</summary>
    private float Reach()
    {
        var view = input.getCameraSize();
        Vector2[] corners = [view.Min, view.Max, new(view.Left, view.Top), new(view.Right, view.Bottom)];
        return corners.Max(corner => Math.Abs(corner.X) + 2 * Math.Abs(corner.Y)) / MathF.Sqrt(2);
    }

    /// <summary>
    /// Steps the stage after each move, so the number of frames sets how long the press lasts and,
    /// with the distance, how fast it travels. The last move lands exactly on the end point.
    /// </summary>
    private void Press(Vector2 from, Vector2 to, int frames)
    {
        Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            stage.Step();
        }
        Pointer.Release(to);
        stage.Step();
    }

    [Fact]
    public void TheProjectionIsTwoToOneAndDepthFollowsTheAnchor()
    {
        Assert.True(
            Vector3.Distance(new(0.707107f, 0.353553f, 0.612373f), Isometric.IsoToScreen(Vector3.UnitX)) < 1e-5f
        );
        Assert.True(Vector3.Distance(new(0, 0.866026f, -0.499999f), Isometric.IsoToScreen(Vector3.UnitY)) < 1e-5f);
        Assert.True(
            Vector3.Distance(new(3, 1, -2), Isometric.ScreenToIso(Isometric.IsoToScreen(new(3, 1, -2)))) < 1e-5f
        );
        Assert.Equal(-0.862374, HeuristicSorting.getZCoordinate(Vector3.Zero, Vector3.One, Vector3.Zero), 1e-5);
    }

    /// <summary>
    /// Even (15, 6) is too far: its centre lies about 19.1 along the ground's x axis, within 20,
    /// but the view's corners reach some 8 further.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(0, -99)]
    [InlineData(-99, 99)]
    [InlineData(15, 6)]
    [InlineData(-15, -6)]
    public void TheViewComesToRestOnTheBorder(float x, float y)
    {
        var arrivals = 0;
        input.setCameraPosition(new(x, y, 0), animate: true, () => arrivals++);
        stage.Run(3);
        Assert.InRange(Reach(), 19.7, 20.05);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void ALaterDayMovesABorderAndAMissingOneSetsNoLimit()
    {
        input.setDay(5);
        // The centre is about 20.5 along the x axis, beyond the nearer right border, and the
        // view's corners stay short of 40, so the position is kept unchanged.
        input.setCameraPosition(new(15, 7, 0), animate: false);
        Assert.Equal(new Vector2(15, 7), Camera);

        var open = new CameraBorders();
        // The first three entries are top, bottom and left. The point (400, 200) lies straight
        // along the x axis, where only a right border could stop it.
        open.setDay(input.cameraBorder.Take(3), day: 1);
        Assert.Equal(
            new Vector2(400, 200),
            open.fixPosition(new(400, 200), halfView: new(2.5f, 4.5f), allowOverDrag: false)
        );
    }

    [Fact]
    public void TheMapSticksToThePointerAndGlidesOn()
    {
        var taps = 0;
        input.signalUnhadledClick.AddListener(() => taps++);
        Press(Vector2.Zero, new(-480, 0), frames: 12);
        var released = Camera.X;
        // The camera moves against the pointer. The zoom is half the view's height, and 480 is
        // half of the 960 units from the middle of the screen to its top.
        Assert.Equal(input.getCameraZoom() / 2, released, 1e-3);
        stage.Run(2);
        Assert.InRange(Camera.X - released, 0.9, 1.2);
        Assert.Equal(0, taps);
    }

    [Theory]
    [InlineData(5, 20, "tap")]
    [InlineData(30, 20, "hold")]
    [InlineData(5, 200, "")]
    public void APressReachesTheFrontObjectUnlessItBecomesADrag(int frames, float travel, string expected)
    {
        var heard = "";
        var held = 0;
        foreach (var (name, depth) in new[] { ("front", 0f), ("back", 0.5f) })
        {
            var iso = layer
                .Add(new Node())
                .AddComponent(new IsoTransform { colliderType = IsoTransform.ColliderType.FullCubeCollider });
            iso.setInitialPositionAndSize(new(depth, 0, depth), new(2));
            iso.updateCollider();
            // Appending makes the text non-empty, so the handler returns true as well as recording
            // who was hit; a tap that reaches the back object shows up as "wrong".
            iso.signalOnClick = () => (heard += name == "front" ? "tap" : "wrong") != "";
            iso.longClickHandler = () => (heard += "hold") != "";
            (iso.touchStartHandler, iso.touchEndHandler) = (() => held++, () => held--);
        }
        Press(Vector2.Zero, new(travel, 0), frames);
        // The count is back at 0 only if touch starts and ends balance, also when the press turns
        // into a drag.
        Assert.Equal((expected, 0), (heard, held));
    }

    [Fact]
    public void ZoomStaysInRangeAndATemporaryOneGivesTheOldLevelBack()
    {
        // Both gestures are centred on x = 150, right of the middle, so zooming in about that
        // point must pull the camera to the right. The second overshoots to 1.2, and the level
        // settles back to 1 once the gesture is reset.
        input.handleZoomGesture(new(100, 0), new(200, 0));
        input.handleZoomGesture(new(-400, 0), new(700, 0));
        Assert.Equal(1.2f, input.zoomLevel);
        Assert.True(Camera.X > 0, "The point between the fingers stays still.");
        input.resetGestures();
        stage.Run(3);
        Assert.Equal(3.897, input.getCameraZoom(), 0.001);

        input.setTemporaryZoomLevel(-1);
        stage.Run(3);
        Assert.Equal(-1, input.zoomLevel, 0.001);
        input.removeTemporaryZoomLevel();
        stage.Run(3);
        Assert.Equal(1, input.zoomLevel, 0.001);

        // Nine notches out stop at 5.196, the far end of the range; the starting zoom of 4.546
        // lies midway between it and 3.897.
        Pointer.Wheel(-9);
        stage.Run(3);
        Assert.Equal(5.196, input.getCameraZoom(), 0.001);
    }

    /// <summary>
    /// A notch of the wheel zooms about the point under the pointer, in and out, which stays under it within the pixel
    /// that the camera stands on, while the view keeps off the borders; zoomed about the middle, a point halfway to the
    /// edge moved by 30 pixels.
    /// </summary>
    [Theory]
    [InlineData(300, 500, 1)]
    [InlineData(-400, -600, 2)]
    [InlineData(200, -300, -1)]
    public void AWheelZoomsAboutThePointUnderThePointer(float x, float y, float notches)
    {
        var pointer = new Vector2(x, y);
        // Taken before the wheel turns, as the ground point under the pointer is what must stay
        // put.
        var onMap = layer.FromInterface(pointer / Stage.UnitsPerWorld);
        Pointer.Move(pointer);
        Pointer.Wheel(notches);
        stage.Run(1);
        // Without a change of zoom the point would stay under the pointer trivially.
        Assert.NotEqual(4.546, input.getCameraZoom(), 0.01);
        var seen = layer.ToInterface(onMap) * Stage.UnitsPerWorld;
        // In the pixels of a 540 x 960 window.
        Assert.True(Vector2.Distance(seen, pointer) / 2 < 2, $"{seen} for {pointer}");
    }

    /// <summary>
    /// Beneath a row of counters along the top, the view may show so much beyond its upper borders, and no more; its
    /// lower borders hold it as before.
    /// </summary>
    [Theory]
    [InlineData(0, 99)]
    [InlineData(-99, 40)]
    [InlineData(99, 40)]
    [InlineData(0, -99)]
    public void TheCountersAlongTheTopMayLieBeyondTheUpperBorders(float x, float y)
    {
        var borders = new CameraBorders();
        borders.setDay(input.cameraBorder, day: 1);
        var half = new Vector2(2.5f, 4.5f);
        var without = borders.fixPosition(new(x, y), half, allowOverDrag: false);
        var with = borders.fixPosition(new(x, y), half, allowOverDrag: false, topBand: 0.6f);
        // For a target above, the band shifts the resting place by its full 0.6; for one below,
        // the two results must agree.
        Assert.Equal(y > 0 ? 0.6f : 0, Vector2.Distance(with, without), 0.01f);
        Assert.True(y < 0 || with.Y > without.Y, $"{with} against {without}");
    }
}
