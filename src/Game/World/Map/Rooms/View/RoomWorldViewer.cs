namespace Brindlewick.Game.World.Map.Rooms.View;

/// <summary>Holds a room's two layers, scaled so that the room's safe area fits the screen and cut off at its border.</summary>
public sealed class RoomWorldViewer : Widget
{
    /// <summary>Keeps the whole room, with its pins, under the interface of its scene.</summary>
    private const int ROOM_DEPTH = -10_000;

    public RoomWorldViewer()
    {
        (Depth, Clips, HasCollider) = (ROOM_DEPTH, true, true);
        environmentRoot = Add(new Node("Environment"));
        foregroundEnvironmentRoot = Add(new Node("Foreground"));
    }

    public Node environmentRoot { get; }

    /// <summary>For the objects that stand in front of the whole room.</summary>
    public Node foregroundEnvironmentRoot { get; }

    /// <summary>All that is painted, as it lies on the screen.</summary>
    public Rect roomBounds => Rect.Around(Vector2.Zero, Size * Scale);

    public void init(EpisodeRenderingInfo info)
    {
        Scale = new Vector2(Math.Min(Stage.Width / info.roomSafeArea.Width, 1));
        Size = info.roomBorder.Size;
        foregroundEnvironmentRoot.Depth = info.maxDepth + 1;
    }

    public void setPanelVisible(bool visible) => environmentRoot.Active = visible;
}
