namespace Brindlewick.Game.World.Map.Camera;

public sealed partial class IsoInput
{
    /// <summary>
    /// Moves the camera up or down so that a box of the map stands in the middle of a band of the screen, such as the
    /// part that a tray along the bottom leaves free. The camera keeps its x, and the borders still hold it.
    /// </summary>
    /// <param name="mapBox">In the units of the map.</param>
    /// <param name="bandBottom">The band's lower edge, in the interface's world units (0 the middle, 1 the top).</param>
    /// <param name="bandTop">Its upper edge, in the same units.</param>
    public void frameInBand(Rect mapBox, float bandBottom, float bandTop, CallbackVoid? arrived = null)
    {
        followTransform(null);
        var y = mapBox.Center.Y - (bandBottom + bandTop) / 2 * camera.CameraSize;
        setCameraPosition(new Vector3(nextCameraPosition.X, y, 0), animate: true, arrived);
    }
}
