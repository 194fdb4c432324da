namespace Brindlewick.Game.World.Map.Rooms.View;

/// <summary>Zooms and pans over the room that it holds.</summary>
public sealed class RoomCamera : Node
{
    private const float ORIGINAL_CAMERA_SIZE = 1;
    private const float ANIMATION_DURATION = 0.4f;

    private Rect roomBounds;

    public void init(Rect bounds) => roomBounds = bounds;

    /// <param name="cameraSize">The share of the unzoomed view that is seen.</param>
    /// <param name="position">The point of the room that comes to the middle of the screen.</param>
    public Task focusCamera(float duration, float cameraSize, Vector2 position)
    {
        var tween = this.getTweenManager();
        tween.stopAllActions(this);
        return Task.WhenAll(
            tween.runActionAsync(
                this,
                UTweenAction.Ease(Easing.EaseOut, UTweenAction.ScaleTo(duration, 1 / cameraSize))
            ),
            tween.runActionAsync(
                this,
                UTweenAction.Ease(Easing.EaseOut, UTweenAction.MoveTo(duration, -position / cameraSize))
            )
        );
    }

    public Task resetCameraFocus() => focusCamera(ANIMATION_DURATION, ORIGINAL_CAMERA_SIZE, Vector2.Zero);

    public Task focusCameraOnBounds(Rect zoomBounds, float zoomLevel) =>
        zoomLevel < 1
            ? Task.CompletedTask
            : focusCamera(ANIMATION_DURATION, 1 / zoomLevel, getFocus(zoomBounds, zoomLevel));

    /// <summary>The point of the room that comes to the middle when the zone is zoomed to that level.</summary>
    public Vector2 getFocus(Rect zoomBounds, float zoomLevel)
    {
        var roomSize = Vector2.Min(roomBounds.Size, new Vector2(Stage.Width, Stage.Height));
        var zone = clampZoomZoneBoundsByWorldBounds(zoomBounds, roomSize, zoomLevel);
        var focus = fixEmptyPaddings(roomBounds, roomSize, roomBounds.Center - zone.Center, zone, zoomLevel);
        return -focus / zoomLevel;
    }

    /// <summary>The zone, cut to a room of that size around the origin, and scaled by the zoom.</summary>
    public static Rect clampZoomZoneBoundsByWorldBounds(Rect zoomZoneBounds, Vector2 roomSize, float zoomLevel) =>
        new(
            Math.Max(zoomZoneBounds.Left, -roomSize.X * 0.5f) * zoomLevel,
            Math.Max(zoomZoneBounds.Bottom, -roomSize.Y * 0.5f) * zoomLevel,
            Math.Min(zoomZoneBounds.Right, roomSize.X * 0.5f) * zoomLevel,
            Math.Min(zoomZoneBounds.Top, roomSize.Y * 0.5f) * zoomLevel
        );

    /// <summary>Moves the focus away from each edge of the zoomed room that would leave an empty margin on screen.</summary>
    public static Vector2 fixEmptyPaddings(
        Rect worldBounds,
        Vector2 worldSize,
        Vector2 focusPosition,
        Rect zoomZoneBounds,
        float zoomLevel
    )
    {
        var (c, half) = (zoomZoneBounds.Center, worldSize / 2);
        var right = half.X - (worldBounds.Right * zoomLevel - c.X);
        var left = half.X - (c.X - worldBounds.Left * zoomLevel);
        var top = half.Y - (worldBounds.Top * zoomLevel - c.Y);
        var bottom = half.Y - (c.Y - worldBounds.Bottom * zoomLevel);
        var (x, y) = (focusPosition.X, focusPosition.Y);
        if (right > 0)
            x += right;
        if (left > 0)
            x -= left;
        if (top > 0)
            y += top;
        if (bottom > 0)
            y -= bottom;
        return new(x, y);
    }
}
