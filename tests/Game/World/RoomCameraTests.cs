using Brindlewick.Game.UI.Common;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Tests.Game.Tasks;

namespace Brindlewick.Tests.Game.World;

public sealed class RoomCameraTests
{
    /// <summary>A room 1080 wide and 1600 high, around the origin.</summary>
    private static readonly Rect Room = Rect.Around(Vector2.Zero, new(1080, 1600));

    [Fact]
    public void AZoneIsCutToTheRoomAndScaledByTheZoom()
    {
        var zone = RoomCamera.clampZoomZoneBoundsByWorldBounds(new(-700, 100, 300, 900), Room.Size, 2);
        Assert.Equal(new Rect(-1080, 200, 600, 1600), zone);
    }

    [Theory]
    // A zone well inside the room comes to the middle as it is.
    [InlineData(-100, -100, 100, 100, 2, 0, 0)]
    // A zone at the right edge stops where the room's edge meets the screen's: half a zoomed view from it.
    [InlineData(400, -100, 600, 100, 2, 270, 0)]
    // Likewise at the bottom left corner.
    [InlineData(-600, -900, -400, -700, 2, -270, -400)]
    public void TheFocusLeavesNoEmptyMarginBesideTheRoom(
        float left,
        float bottom,
        float right,
        float top,
        float zoom,
        float x,
        float y
    )
    {
        _ = new VirtualStage();
        var camera = Stage.Root.Add(new RoomCamera());
        camera.init(Room);
        var focus = camera.getFocus(new(left, bottom, right, top), zoom);
        Assert.Equal(x, focus.X, 0.01f);
        Assert.Equal(y, focus.Y, 0.01f);
    }

    [Theory]
    // A room wider than the screen is scaled down to it, and its border then reaches past the screen: no cut.
    [InlineData(1200, 0.9, false, 0)]
    // A small room keeps its size and is cut at its border, which the background picture follows.
    [InlineData(800, 1, true, 864)]
    public void ARoomIsFittedToTheScreenAndCutOnlyWhereTheScreenIsWider(
        float safeWidth,
        float scale,
        bool clipped,
        int backgroundWidth
    )
    {
        var box = $"'x':0,'y':0,'width':{safeWidth},'height':1000";
        var wider = $"'x':0,'y':0,'width':{safeWidth * 1.1f},'height':1100";
        var viewer = new RoomWorldViewer();
        viewer.init(
            TaskBookTests.Read<EpisodeRenderingInfo>(
                $"{{'roomSafeArea':{{{box}}},'roomBorder':{{{wider}}},'roomHeroZone':{{{box}}},'maxDepth':3}}"
            )
        );
        Assert.Equal(
            (scale, clipped),
            (viewer.Scale.X, viewer.isClipped),
            (a, b) => Math.Abs(a.Item1 - b.Item1) < 1e-4 && a.Item2 == b.Item2
        );
        if (clipped)
        {
            Assert.Equal(backgroundWidth, CombinedCenteredBackground.preferredForegroundWidth);
            Assert.Equal(new Vector2(safeWidth * 1.1f * scale, 1100 * scale), viewer.roomBounds.Size);
        }
    }
}
