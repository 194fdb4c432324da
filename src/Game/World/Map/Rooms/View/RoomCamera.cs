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

    /// <summary>The middle of the zone, moved as far as it takes to leave no empty margin beside the room.</summary>
    public Vector2 getFocus(Rect zoomBounds, float zoomLevel)
    {
        var halfView = Vector2.Min(roomBounds.Size, new Vector2(Stage.Width, Stage.Height)) / 2 / zoomLevel;
        return Vector2.Clamp(
            zoomBounds.Intersect(roomBounds).Center,
            roomBounds.Min + halfView,
            roomBounds.Max - halfView
        );
    }
}
