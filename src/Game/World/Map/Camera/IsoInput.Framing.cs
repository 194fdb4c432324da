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

    /// <summary>
    /// Glides the camera the least way that brings a box of the screen inside a band of it; a box too large for the
    /// band is centred in it. The borders still hold the camera.
    /// </summary>
    /// <param name="box">In the interface's world units (0 the middle, 1 the top), as it is seen now.</param>
    /// <param name="band">In the same units.</param>
    /// <returns>Whether the camera was sent anywhere.</returns>
    public bool bringIntoBand(Rect box, Rect band)
    {
        var shift = new Vector2(
            beyond(box.Left, box.Right, band.Left, band.Right),
            beyond(box.Bottom, box.Top, band.Bottom, band.Top)
        );
        if (shift == Vector2.Zero)
            return false;
        followTransform(null);
        setCameraPosition(new Vector3(position + shift * camera.CameraSize, 0), animate: true);
        return true;

        static float beyond(float low, float high, float least, float most) =>
            high - low > most - least ? (low + high - least - most) / 2
            : low < least ? low - least
            : high > most ? high - most
            : 0;
    }
}
