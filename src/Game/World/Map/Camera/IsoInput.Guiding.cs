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
    /// <param name="atOnce">Whether the walker is nearly there, and the view is to glide there quicker than it does.</param>
    /// <param name="sitsThere">Whether the walker sits down at the place, and is to be seen sitting down.</param>
    public void showOnTheWay(Func<Rect?> figure, Rect place, Vector2 wanted, bool atOnce, bool sitsThere = false)
    {
        followTransform(null);
        var way = new WayShown(figure, place, wanted, sitsThere);
        var first = figure() is { } now ? centreOnTheWay(way, now, now) : clearOfThoseBy(centreAt(way), place);
        setCameraPosition(new Vector3(first, 0), animate: true);
        wayShown = way;
        // Put there at once, the view would jump from under the player's finger: it glides there quicker instead.
        if (atOnce)
            glideTime = QUICK_CAMERA_TIME;
    }

    /// <summary>
    /// The smoothing time of a glide to show one who is nearly at the place already, and would be seen there cut by
    /// the edge, or beneath the buttons, for the better part of a glide of the usual time. Quick as it is, it sets
    /// off from rest and slows to a stop: the eye can follow it.
    /// </summary>
    private const float QUICK_CAMERA_TIME = 0.2f;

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
            headFor(centreOnTheWay(way, now, way.ahead(now, glideTime * WALK_LEAD)));
            return;
        }
        // The others about the place are seen as the view the walk left comes to rest, and it settles as a dragged
        // one does: one standing by would otherwise be left with its face beneath a button.
        (wayShown, isSettlingTheirMove, wheelPointed) = (null, true, null);
        headFor(clearOfThoseBy(centreAt(way), way.place));
    }

    /// <summary>
    /// Turns the glide under way towards a new centre. Where the camera is nearly there already it slows to a stop
    /// from the speed it has, as a glide does: one sent afresh would stop dead, a jolt that the eye sees.
    /// </summary>
    private void headFor(Vector2 centre)
    {
        if (cameraStartPosition != null && borderInited)
            nextCameraPosition = fixStrictly(fixPosition(centre, allowOverDrag: true));
    }

    /// <summary>
    /// Where the place is seen clear while the walker is still far from the view there, which its walk comes into from
    /// beyond an edge; once it is near, where both are seen clear, failing that the walker alone, nearest the centre
    /// asked for, or the goal it was last framed at where that lies nearly as near it. The walker is framed a figure's
    /// height before it comes into that view: the columns of buttons stand at its edges, and the view must have moved
    /// aside before the walker comes in beneath them. One that the view shows whole and clear of the buttons as its walk
    /// begins is framed from then. Once framed, the walker is not left for the place while its way bends away from that
    /// view and back, as from the hall out and round to a garden bed.
    /// </summary>
    /// <param name="now">Where the walker is seen.</param>
    /// <param name="ahead">Where it is seen, with where its walk takes it while the view catches up.</param>
    private Vector2 centreOnTheWay(WayShown way, Rect now, Rect ahead)
    {
        var (seen, covers) = (wholeView(), buttonsOver(camera.CameraSize));
        var there = centreAt(way);
        var near = Rect.Between(there + seen.Min, there + seen.Max).Grow(ahead.Height);
        // Left for a place beyond the view, the view would swing away from her and back as her way bends out and round
        // to it; a place in view is the place to wait at. Left for the place as she sets off, she would be lost from the
        // view that showed her until she came near it.
        way.isFramingTheWalker |= !way.hasBeenSeen && isShownClear(now);
        way.hasBeenSeen = true;
        // One who goes to sit is waited for at a seat in view, to be seen sitting down; one who goes to work at a
        // place, as the heroine to a flower bed in view from the hall, is kept: left for the place while her way leads
        // away from it through the house, the view would lose her and come back for her in the garden.
        var isKept = way.isFramingTheWalker && (!way.sitsThere || !camera.VisibleBox.Overlaps(way.place));
        if (!near.Overlaps(ahead) && !isKept)
            return clearOfThoseBy(there, way.place);
        way.isFramingTheWalker = true;
        var both = ahead.Union(way.place);
        if (ClearSight.clearCentreFor(both, way.wanted, seen, covers, CLEARANCE, fixStrictly) is { } clear)
            return clearOfThoseByTheWalker(steadily(way, clear, both), now, ahead, way.place);
        var alone = ClearSight.centreFor(ahead, way.wanted, seen, covers, CLEARANCE, fixStrictly);
        return clearOfThoseByTheWalker(steadily(way, alone, ahead), now, ahead);
    }

    /// <summary>
    /// Of the centres that show the box whole and clear, the one nearest the centre wanted, unless the one nearest
    /// the goal the walk was last framed at lies nearly as near it. Two that lie about as near, as one with the walker
    /// below a column and one with her beside it, would take turns as she walks, and the view swing from one to the
    /// other and back. The goal kept is the framing's own, before the view was moved off those standing by: kept from
    /// there, each such move was taken for the framing and moved on again, carrying the view ever further to one side
    /// of them, until it lay too far from the centre wanted and the view swung back across to their other side.
    /// </summary>
    /// <param name="nearest">The centre nearest the one wanted.</param>
    private Vector2 steadily(WayShown way, Vector2 nearest, Rect box)
    {
        var (seen, covers) = (wholeView(), buttonsOver(camera.CameraSize));
        var goal = way.framedAt ?? nextCameraPosition;
        var chosen = nearest;
        if (ClearSight.clearCentreFor(box, goal, seen, covers, CLEARANCE, fixStrictly) is { } kept)
        {
            var gain = Vector2.Distance(kept, way.wanted) - Vector2.Distance(nearest, way.wanted);
            chosen = gain > STEADY_GAIN * camera.CameraSize ? nearest : kept;
        }
        way.framedAt = chosen;
        return chosen;
    }

    /// <summary>
    /// How much nearer the centre wanted, as a share of the view's half height, a centre must lie for a shown walk's
    /// view to leave the goal it has for it.
    /// </summary>
    private const float STEADY_GAIN = 0.5f;

    /// <summary>
    /// The centre moved, as after a drag, the little way that brings the faces of the others out from under the buttons:
    /// the one standing by while another walks would otherwise be left beneath them for as long as the walk is shown.
    /// What the view was framed to show is kept as it was framed, whole and clear; where that leaves a face beneath
    /// the buttons, the walker's face alone is, as a face is worth more than the feet of one passing the bottom row.
    /// No face is bought with the walker's.
    /// </summary>
    /// <param name="now">Where the walker is seen.</param>
    /// <param name="ahead">Where it is seen, with where its walk takes it while the view catches up.</param>
    /// <param name="place">Where it will be seen at the place, where the view was framed to show that too.</param>
    private Vector2 clearOfThoseByTheWalker(Vector2 centre, Rect now, Rect ahead, Rect? place = null)
    {
        var (view, covers) = (wholeView(), buttonsOver(camera.CameraSize));
        var framed = clearOfThoseBy(centre, place is { } there ? ahead.Union(there) : ahead);
        if (!ClearSight.isAnyBeneath(facesNow, framed, view, covers))
            return framed;
        // Its face, now and where it will be: the top third of its figure.
        var face = ahead with
        {
            Bottom = ahead.Bottom + now.Height * 2 / 3,
        };
        Rect[] kept = place is { } at ? [face, at] : [face];
        var clear = clearOfFaces(centre, kept, null);
        return clear is { } better && !ClearSight.isAnyBeneath(facesNow, better, view, covers) ? better : framed;
    }

    /// <summary>The centre moved the little way that brings the faces out from under the buttons, keeping what it shows.</summary>
    /// <param name="kept">What must stay as the centre shows it, in the units of the map's plane.</param>
    private Vector2 clearOfThoseBy(Vector2 centre, params Rect[] kept) => clearOfFaces(centre, kept, null) ?? centre;

    /// <summary>
    /// Whether the view, where it stands, shows the walker whole and beneath none of the buttons: the one shown so is
    /// the one to stay with, where one cut by an edge or beneath a column is better left to walk into the view.
    /// </summary>
    private bool isShownClear(Rect figure)
    {
        var view = wholeView();
        return view.Contains(figure.Min - position)
            && view.Contains(figure.Max - position)
            && !ClearSight.isAnyBeneath([figure], position, view, buttonsOver(camera.CameraSize));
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

    /// <summary>
    /// How long ahead of the walker the view frames it, in glides' smoothing times. A glide that follows a goal moving
    /// at a steady speed trails it by what the goal covers in one smoothing time: the walker framed only where it is
    /// would be seen that far over, beneath the column that it was framed clear of.
    /// </summary>
    private const float WALK_LEAD = 1.5f;

    /// <summary>Faster than this, in the map's units a second, the walker has been put ahead where nobody saw it.</summary>
    private const float FASTEST_WALK = 6;

    private sealed class WayShown(Func<Rect?> figure, Rect place, Vector2 wanted, bool sitsThere)
    {
        private (Vector2 Centre, float Time)? seen;
        private Vector2 velocity;

        public Func<Rect?> figure { get; } = figure;
        public Rect place { get; } = place;
        public Vector2 wanted { get; } = wanted;
        public bool sitsThere { get; } = sitsThere;

        /// <summary>
        /// Whether the view has framed the walker: from then on it stays with her while the place lies beyond the view,
        /// see <see cref="centreOnTheWay"/>.
        /// </summary>
        public bool isFramingTheWalker { get; set; }

        /// <summary>
        /// The centre the walk was last framed at, before the view was moved off those standing by; null until it is
        /// framed, when the view's own goal stands for it. See <see cref="steadily"/>.
        /// </summary>
        public Vector2? framedAt { get; set; }

        /// <summary>Whether the walker has been seen on its way: the first sight decides whether it is framed from then.</summary>
        public bool hasBeenSeen { get; set; }

        /// <summary>Where the walker is seen now, with where it will be in so many seconds, walking as it does.</summary>
        public Rect ahead(Rect now, float seconds)
        {
            if (seen is { } last && Clock.Time > last.Time)
            {
                var speed = (now.Center - last.Centre) / (Clock.Time - last.Time);
                velocity = speed.Length() <= FASTEST_WALK ? speed : Vector2.Zero;
            }
            seen = (now.Center, Clock.Time);
            var lead = velocity * seconds;
            return now.Union(new(now.Left + lead.X, now.Bottom + lead.Y, now.Right + lead.X, now.Top + lead.Y));
        }
    }
}
