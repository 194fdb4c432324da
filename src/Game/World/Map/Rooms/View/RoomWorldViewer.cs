using Brindlewick.Game.UI.Common;

namespace Brindlewick.Game.World.Map.Rooms.View;

/// <summary>Holds a room's two layers, scaled so that the room's safe area fits the screen and cut off at its border.</summary>
public sealed class RoomWorldViewer : Widget
{
    /// <summary>Keeps the whole room, with its pins, under the interface of its scene.</summary>
    private const int ROOM_DEPTH = -10_000;

    public RoomWorldViewer()
    {
        (Depth, HasCollider) = (ROOM_DEPTH, true);
        environmentRoot = Add(new Node("Environment"));
        foregroundEnvironmentRoot = Add(new Node("Foreground"));
        softEdge = Add(new RoomSoftEdge(this));
    }

    public Node environmentRoot { get; }

    /// <summary>For the objects that stand in front of the whole room.</summary>
    public Node foregroundEnvironmentRoot { get; }

    /// <summary>Over every object of the room, the front ones included, and under the pins.</summary>
    public RoomSoftEdge softEdge { get; }

    /// <summary>All that is painted, as it lies on the screen.</summary>
    public Rect roomBounds => Rect.Around(Vector2.Zero, Size * Scale);

    /// <summary>The edge over which a cut-off room fades out at its sides, in screen units.</summary>
    public static readonly Vector2 CLIP_SOFTNESS = new(16, 0);

    /// <summary>The room is cut off at its border: only where the screen is wider than the border.</summary>
    public bool isClipped => Clips;

    public void init(EpisodeRenderingInfo info)
    {
        var scale = Math.Min(Stage.Width / info.roomSafeArea.Width, Stage.Height / Stage.Height);
        Scale = new Vector2(scale);
        Size = info.roomBorder.Size;
        foregroundEnvironmentRoot.Depth = info.maxDepth + 1;
        softEdge.Depth = 2 * info.maxDepth + 1;
        var borderWidth = info.roomBorder.Width * scale;
        Clips = Stage.Width > borderWidth;
        // The scene's centred background then takes the visible room's width, short of its soft edge.
        if (Clips)
            CombinedCenteredBackground.preferredForegroundWidth =
                (int)MathF.Ceiling(borderWidth) - (int)CLIP_SOFTNESS.X;
    }

    public void setPanelVisible(bool visible) => environmentRoot.Active = visible;
}
