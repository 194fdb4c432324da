using Brindlewick.Game.World.Characters;

namespace Brindlewick.Game.World.Map.Camera;

public sealed partial class IsoInput
{
    /// <summary>How far off the buttons a framed box is put: a glide comes to rest anywhere within its arrival distance.</summary>
    private const float CLEARANCE = ARRIVAL_DISTANCE + REST_SLACK;

    /// <summary>
    /// Moves the camera up or down so that a box of the map stands in the middle of a band of the screen, such as the
    /// part that a tray along the bottom leaves free. The camera keeps its x, and the borders still hold it; but where
    /// the box would lie under the scene's buttons, the view moves as little as it can to leave it clear of them.
    /// They are kept clear of while hidden too, as they come back over the box when the band's tray has gone.
    /// </summary>
    /// <param name="mapBox">In the units of the map.</param>
    /// <param name="bandBottom">The band's lower edge, in the interface's world units (0 the middle, 1 the top).</param>
    /// <param name="bandTop">Its upper edge, in the same units.</param>
    public void frameInBand(Rect mapBox, float bandBottom, float bandTop, CallbackVoid? arrived = null)
    {
        followTransform(null);
        var size = camera.CameraSize;
        var wanted = new Vector2(nextCameraPosition.X, mapBox.Center.Y - (bandBottom + bandTop) / 2 * size);
        var halfView = camera.VisibleBox.Size / 2;
        var band = new Rect(-halfView.X, bandBottom * size, halfView.X, bandTop * size);
        var centre = ClearSight.centreFor(mapBox, wanted, band, buttonsOver(size), CLEARANCE, fixStrictly);
        setCameraPosition(new Vector3(centre, 0), animate: true, arrived);
    }

    /// <summary>
    /// The scene's buttons and counters fixed over the map, as the walkers keep from under them, as offsets from the
    /// view's centre in the map's units at this camera size.
    /// </summary>
    private List<Rect> buttonsOver(float cameraSize) =>
        [
            .. (GetInParents<IScreenButtons>()?.screenButtons ?? [])
                .Where(buttons => buttons.ActiveInHierarchy && buttons.Size.X > 0 && buttons.Size.Y > 0)
                .Select(buttons => buttons.WorldBox)
                .Select(box => Rect.Between(box.Min * cameraSize, box.Max * cameraSize)),
        ];

    /// <summary>The scene's buttons and counters fixed over the map, found once, as they stay for the scene's life.</summary>
    private Widget[]? screenCovers;

    /// <summary>
    /// How deep the row of counters along the top covers the view, as a share of its half height: the covers that
    /// reach its top edge across half its width or more. The view may show that much beyond its upper borders, but
    /// not while a script plays, with the counters hidden. Looked at each frame, and so with nothing new made.
    /// </summary>
    private float topBandNow()
    {
        if (screenCovers == null && GetInParents<IScreenButtons>() is { } scene)
            screenCovers = [.. scene.screenButtons];
        if (screenCovers == null || ignoreInput)
            return 0;
        var (top, width) = (1f, Stage.Width / Stage.Height * 2);
        var band = 0f;
        foreach (var cover in screenCovers)
        {
            var box = cover.WorldBox;
            if (cover.ActiveInHierarchy && box.Top >= top - TOLERANCE && box.Width >= width / 2 && box.Height > 0)
                band = Math.Max(band, top - box.Bottom);
        }
        return band;
    }

    private Vector2 fixStrictly(Vector2 centre) => fixPosition(centre, allowOverDrag: false);
}
