using Brindlewick.Game.World.Map.Rooms.View;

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
}
