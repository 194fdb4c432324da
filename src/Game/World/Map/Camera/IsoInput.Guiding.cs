namespace Brindlewick.Game.World.Map.Camera;

public sealed partial class IsoInput
{
    private WayShown? wayShown;

    /// <summary>
    /// Shows one walking to a place where it will use something: the view heads for the centre that was asked for,
    /// but at every step comes to rest as near it as it may where the walker is seen whole and clear of the scene's
    /// buttons, with the place too where both fit, so that the view settles on the place as the walker arrives. It
    /// leaves off once the walker's way is done, or the player takes the map.
    /// </summary>
    /// <param name="figure">Where the walker is seen now, in the units of the map's plane; null once its way is done.</param>
    /// <param name="place">Where it will be seen at the place, in the same units.</param>
    /// <param name="wanted">The centre asked for at the end.</param>
    /// <param name="atOnce">Whether the view is put at its first centre with no glide.</param>
    public void showOnTheWay(Func<Rect?> figure, Rect place, Vector2 wanted, bool atOnce)
    {
        followTransform(null);
        var way = new WayShown(figure, place, wanted);
        var first = figure() is { } now ? centreOnTheWay(way, now) : centreAt(way);
        setCameraPosition(new Vector3(first, 0), animate: !atOnce);
        wayShown = way;
    }

    /// <summary>Whether the view is showing a walk, see <see cref="showOnTheWay"/>.</summary>
    private bool isShowingAWay => wayShown != null;

    private void stopShowingTheWay() => wayShown = null;

    private void followTheWay()
    {
        if (wayShown is not { } way)
            return;
        // The player's own drag or pinch is the player's choice: the view is not pulled back from it.
        if (lastGesture is Gesture.Drag or Gesture.Zoom)
        {
            wayShown = null;
            return;
        }
        if (way.figure() is { } now)
        {
            setCameraPositionNoCallback(centreOnTheWay(way, now), animate: true);
            return;
        }
        wayShown = null;
        setCameraPositionNoCallback(centreAt(way), animate: true);
    }

    /// <summary>
    /// Where the place is seen clear while the walker is still far from the view there, which its walk comes into from
    /// beyond an edge; once it is near, where both are seen clear, failing that the walker alone, nearest the centre
    /// asked for. The walker is framed a figure's height before it comes into that view: the columns of buttons stand
    /// at its edges, and the view must have moved aside before the walker comes in beneath them.
    /// </summary>
    private Vector2 centreOnTheWay(WayShown way, Rect now)
    {
        var (seen, covers) = (wholeView(), buttonsOver(camera.CameraSize));
        var there = centreAt(way);
        var near = Rect.Between(there + seen.Min, there + seen.Max).Grow(now.Height);
        if (!near.Overlaps(now))
            return there;
        return ClearSight.clearCentreFor(now.Union(way.place), way.wanted, seen, covers, CLEARANCE, fixStrictly)
            ?? ClearSight.centreFor(now, way.wanted, seen, covers, CLEARANCE, fixStrictly);
    }

    private Vector2 centreAt(WayShown way) =>
        ClearSight.centreFor(
            way.place,
            way.wanted,
            wholeView(),
            buttonsOver(camera.CameraSize),
            CLEARANCE,
            fixStrictly
        );

    /// <summary>The whole view, as offsets from its centre in the map's units.</summary>
    private Rect wholeView()
    {
        var half = camera.VisibleBox.Size / 2;
        return Rect.Between(-half, half);
    }

    private sealed record WayShown(Func<Rect?> figure, Rect place, Vector2 wanted);
}
