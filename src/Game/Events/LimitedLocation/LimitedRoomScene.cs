using Brindlewick.Game.World.Map.Rooms;

namespace Brindlewick.Game.Events.LimitedLocation;

// UNBUILT: the limited-time location
public abstract class LimitedRoomScene : GameScene
{
    public static void openLimitedRoom(RoomRenderingParams renderingParams, Action<LimitedRoomScene?> customRoute) =>
        customRoute(null);
}
