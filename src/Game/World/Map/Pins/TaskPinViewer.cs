using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Game.World.Characters;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Pins;

/// <summary>A scene whose widgets a task pin must not lie under.</summary>
public interface IPinObstacles
{
    IEnumerable<Widget> pinObstacles { get; }
}

/// <summary>Floats over the place that an open task will change, and opens the task.</summary>
public sealed partial class TaskPinViewer : Widget
{
    private static readonly List<TaskPinViewer> shown = [];
    private static readonly Rect bobbing = new(-PIN_WIDTH / 2, 0, PIN_WIDTH / 2, PIN_HEIGHT + BOB_HEIGHT);

    private IMapTask? lastTask;
    private ISubjectContext? context;

    /// <summary>How far the pin stands aside for the characters beneath it, in its own units; eased, so that it glides.</summary>
    private Vector2 dodge;

    /// <summary>How far the pin still has to glide to the place that it has last taken, in its own units.</summary>
    private Vector2 glide;

    /// <summary>The place that it took in the frame before, from its own, in its own units.</summary>
    private Vector2 lastShift;
    private bool isPlaced;

    /// <summary>The pins that stand on a map now, which speech bubbles and idle characters keep clear of.</summary>
    public static IReadOnlyList<TaskPinViewer> shownPins => shown;

    /// <summary>Where the button bobs up and down now, in the world units of the map's layer.</summary>
    public Rect shownBox => bobbing.Transform(keepInView.WorldMatrix);

    /// <summary>
    /// Where the button bobs, and while it stands aside for a head also where it comes back to: nobody is to be led to
    /// stand there meanwhile.
    /// </summary>
    public Rect buttonBox =>
        dodge == Vector2.Zero && glide == Vector2.Zero
            ? shownBox
            : shownBox.Union(
                bobbing.Transform(Matrix3x2.CreateTranslation(keepInView.Position - dodge - glide) * WorldMatrix)
            );

    /// <summary>
    /// <see cref="buttonBox"/> in the interface's world units, where the screen's widgets are placed: what else floats
    /// over the map keeps clear of it there. Empty for a pin that stands on no map.
    /// </summary>
    public Rect buttonBoxOverMap =>
        GetInParents<WorldLayer>() is { } layer && buttonBox is var box
            ? Rect.Between(layer.ToInterface(box.Min), layer.ToInterface(box.Max))
            : default;

    /// <summary>Takes up a task, in place of any that it showed before.</summary>
    public void init(WorldTaskController taskController, IMapTask task)
    {
        context?.unsubscribeAll();
        context = this.getContext().createChildContext();
        lastTask = task;
        button.Name = $"pin-{task.taskId}";
        itemIcon.Sprite = getIcon(task);
        experienceLabel.Text = $"{task.minExperienceLevel}";

        void refresh()
        {
            var needsLevel = LevelManager.Instance.currentLevel < task.minExperienceLevel;
            (itemIcon.Active, experienceIcon.Active) = (!needsLevel, needsLevel);
            canFinishSprite.Active = taskController.canFinishTask(task);
        }
        taskController.tableController.onItemsOnTableChanged.subscribe(context, refresh);
        ExperienceManager.Instance.currentLevel.subscribe(context, refresh);
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    protected override void LateUpdate()
    {
        placeShownPins();
        var (shift, aside) = placement;
        dodge = isPlaced ? Vector2.Lerp(dodge, aside, Math.Min(1, Clock.Delta * GLIDE_RATE)) : aside;
        // A pin that follows the map as it is dragged keeps up with it; one that takes another place glides there.
        if (isPlaced && Vector2.Distance(shift, lastShift) * perUnit > JUMP)
            glide += lastShift - shift;
        lastShift = shift;
        glide = isPlaced ? Vector2.Lerp(glide, Vector2.Zero, Math.Min(1, Clock.Delta * GLIDE_RATE)) : Vector2.Zero;
        if (glide.LengthSquared() < 0.25f)
            glide = Vector2.Zero;
        (glide, dodge) = clearOfButtons(glide, dodge, aside);
        keepInView.Position = shift + glide + dodge;
        clearStemOfPeople(isFirst: !isPlaced);
        isPlaced = true;
    }

    /// <summary>
    /// Cuts short the way that the pin has still to glide, or to step aside, where it would carry the pin onto a button,
    /// as on its way from under a button's corner to beside it: it goes on at once to the nearest point of that way from
    /// which it is clear of the buttons. One that a button has come over, or that stood beneath one already, slides out
    /// from under it as it would.
    /// </summary>
    /// <param name="aside">Where it is to stand aside to, in its own units; the way left is from there.</param>
    private (Vector2 glide, Vector2 dodge) clearOfButtons(Vector2 glide, Vector2 dodge, Vector2 aside)
    {
        var index = shown.IndexOf(this);
        if (index < 0 || rests[index] is not { inView: true } rest)
        {
            drawnOnScreen = null;
            return (glide, dodge);
        }
        var left = (glide + dodge - aside) * rest.perUnit;
        var wasClear = drawnOnScreen is { } before && !isOverAButton(rest, before);
        drawnOnScreen = movedBy(rest.pin, left);
        if (!wasClear || !isOverAButton(rest, movedBy(rest.pin, left)) || isOverAButton(rest, rest.pin))
            return (glide, dodge);
        // By index, as this runs in every frame: the last share, none of the way, is clear, as the pin's rest is.
        var share = 0f;
        for (var i = 0; i < WAY_LEFT.Length && share == 0; i++)
            share = isOverAButton(rest, movedBy(rest.pin, left * WAY_LEFT[i])) ? 0 : WAY_LEFT[i];
        drawnOnScreen = movedBy(rest.pin, left * share);
        return (glide * share, aside + (dodge - aside) * share);
    }

    private static Rect movedBy(Rect box, Vector2 by) => Rect.Between(box.Min + by, box.Max + by);

    /// <summary>Where the pin was drawn on the screen in the frame before, as it stood then; null where it was not.</summary>
    private Rect? drawnOnScreen;

    /// <summary>The shares of its way left that a pin kept off a button is tried at, the longest first.</summary>
    private static readonly float[] WAY_LEFT = [0.75f, 0.5f, 0.25f];

    /// <summary>Whether the box lies on a button as it is drawn, without the room kept round it.</summary>
    private static bool isOverAButton(in Rest rest, Rect box)
    {
        for (var i = rest.firstObstacle; i < rest.firstObstacle + rest.obstacleCount; i++)
            if (obstacleBoxes[i].Grow(-HUD_GAP).Overlaps(box))
                return true;
        return false;
    }

    /// <summary>
    /// Where a pin stands this frame before it stands aside for anything, on the screen, and the room it has: the
    /// bounds that its box must keep within, and the run of <see cref="obstacleBoxes"/> that it must keep off.
    /// </summary>
    private struct Rest
    {
        public bool inView;
        public Rect pin;
        public float perUnit;
        public Rect room;
        public int firstObstacle,
            obstacleCount;

        /// <summary>The place on the screen that the pin is for, where its stem ends.</summary>
        public Vector2 place;

        /// <summary>Whether a stem from where the pin stands to its place runs clear of the buttons and counters.</summary>
        public bool stemClear;

        /// <summary>
        /// The buttons over the place, where a button covers it, on the screen and as they are drawn: the stem runs in
        /// under them from their edge.
        /// </summary>
        public Rect cover;

        public bool isPlaceCovered;
    }

    // Kept from frame to frame, so that placing the pins, which happens in every frame, makes no garbage.
    private static readonly List<Rest> rests = [];
    private static readonly List<Rect> obstacleBoxes = [];

    private static int placedFrame = -1;

    /// <summary>The faces of the people on the map this frame, on the screen, as the speech bubbles find them.</summary>
    private static readonly List<Rect> faces = [];

    private static readonly List<Hero3D> facesOf = [];

    /// <summary>How far this pin moves this frame, in its own units: into view, and then aside.</summary>
    private (Vector2 shift, Vector2 aside) placement;

    /// <summary>The widgets of its scene that the pin keeps off, asked for once: the scene keeps the same ones.</summary>
    private Widget[]? obstacles;

    /// <summary>Screen units to one of the pin's own, as it was last placed.</summary>
    private float perUnit;

    /// <summary>
    /// Places every pin that is shown, once a frame and in one order, each clear of the others: where they stand after
    /// the counters and columns have pushed them, and where those placed before have stood aside to. A pin that would
    /// have to cover another to stand aside for a head stays where it is, since a pin under a pin hides its tick.
    /// </summary>
    private static void placeShownPins()
    {
        if (placedFrame == Clock.Frame)
            return;
        placedFrame = Clock.Frame;
        var map = shown.Count > 0 ? shown[0].GetInParents<WorldRenderer>() : null;
        var view = map?.input.getCameraSize() ?? default;
        (isViewStill, viewWhenPlaced) = (view == viewWhenPlaced, view);
        // In the screen's units, as the pins are placed in: the stage's root is scaled down to the interface's.
        faces.Clear();
        if (map != null)
            FloatingDialogViewer.facesOn(map, Stage.Root, facesOf, faces);
        rests.Clear();
        obstacleBoxes.Clear();
        foreach (var pin in shown)
            rests.Add(pin.getRest());
        for (var i = 0; i < shown.Count; i++)
        {
            var rest = rests[i];
            if (!rest.inView)
            {
                shown[i].placement = default;
                continue;
            }
            // One under the pointer holds where it is drawn, even in mid-glide, so that a tap on its way lands on it.
            var aside = shown[i].isUnderPointer(rest) ? shown[i].dodge * rest.perUnit : shown[i].standAside(i);
            shown[i].asideOnScreen = aside;
            rests[i] = rest with { pin = Rect.Between(rest.pin.Min + aside, rest.pin.Max + aside) };
            (shown[i].placement, shown[i].perUnit) = ((shown[i].shift, aside / rest.perUnit), rest.perUnit);
            shown[i].isStemHidden = !rest.stemClear;
            (shown[i].isPlaceCovered, shown[i].placeCover) = (rest.isPlaceCovered, rest.cover);
        }
        // Once all stand where they will, so that no stem runs under a pin placed after its own.
        for (var i = 0; i < shown.Count; i++)
            shown[i].openRoutes = rests[i] is { inView: true, stemClear: true } ? stemRoutes(i, rests[i].pin) : 0;
    }

    /// <summary>The map's view when the pins were last placed, and whether it stood where it had in the frame before.</summary>
    private static Rect viewWhenPlaced;

    private static bool isViewStill;

    /// <summary>How far the pin stood aside in the frame before, on the screen.</summary>
    private Vector2 asideOnScreen;

    /// <summary>
    /// Whether the pointer is on the pin, pressed or moved over it: the pin then keeps where it stands, so that a tap
    /// that is on its way lands on it. A mouse left resting where it last clicked holds nothing, or the pin would stay
    /// on the face of whoever came to stand beneath it.
    /// </summary>
    private bool isUnderPointer(in Rest rest) =>
        isPlaced
        && Pointer.IsActive
        && Rect.Between(rest.pin.Min + dodge * rest.perUnit, rest.pin.Max + dodge * rest.perUnit)
            .Contains(Pointer.ScreenPosition);

    /// <summary>How far the pin is moved to stand clear of the counters and inside the screen, in its own units.</summary>
    private Vector2 shift;

    /// <summary>
    /// Whether the pin stands where no stem could reach its place without running under a button or a counter, or its
    /// place is under the counters or off the screen: it then stands as near as it can, with no stem.
    /// </summary>
    private bool isStemHidden;

    /// <summary>
    /// Whether a button lies over the pin's place, and where on the screen, as it was last placed: its stem then shows
    /// from the button's edge, as if it ran on beneath the button to its place.
    /// </summary>
    private bool isPlaceCovered;

    private Rect placeCover;

    // The places that a pin is tried in, kept from frame to frame, as the rests are.
    private static readonly List<Rect> tried = [];

    /// <summary>
    /// Moves the pin clear of the buttons and counters and inside the screen, and says where it then stands; nothing
    /// for a pin whose place is out of view, which stays with its place.
    /// </summary>
    private Rest getRest()
    {
        shift = Vector2.Zero;
        if (!ActiveInHierarchy || GetInParents<WorldLayer>() is not { } layer)
            return default;
        Vector2 onScreen(Vector2 local) => layer.ToInterface(LocalToWorld(local)) * Stage.UnitsPerWorld;
        var (foot, top) = (onScreen(Vector2.Zero), onScreen(new(0, PIN_HEIGHT + BOB_HEIGHT)));
        var perUnit = (top.Y - foot.Y) / (PIN_HEIGHT + BOB_HEIGHT);
        var half = PIN_WIDTH / 2 * perUnit;
        // A pin of a place out of view stays with its place; one that shows in part is brought in whole.
        var atPlace = Rect.Between(foot - new Vector2(half, 0), top + new Vector2(half, 0));
        var screen = Rect.Around(Vector2.Zero, new(Stage.Width, Stage.Height));
        if (perUnit < 0.01f || screen.Intersect(atPlace).IsEmpty)
            return default;
        var (left, right) = (-Stage.Width / 2 + SCREEN_MARGIN + half, Stage.Width / 2 - SCREEN_MARGIN - half);
        var highest = Stage.Height / 2 - TopPanel.HEIGHT - SCREEN_MARGIN;
        var first = obstacleBoxes.Count;
        obstacles ??= GetInParents<IPinObstacles>() is { } scene ? [.. scene.pinObstacles] : [];
        foreach (var widget in obstacles)
        {
            if (!widget.ActiveInHierarchy || widget.Size.X <= 0 || widget.Alpha <= 0)
                continue;
            var box = onScreenBox(widget);
            obstacleBoxes.Add(box.Grow(HUD_GAP));
            addOutgrowths(widget, box);
        }
        var rest = new Rest
        {
            inView = true,
            perUnit = perUnit,
            room = new(left - half - 0.5f, float.NegativeInfinity, right + half + 0.5f, highest + 0.5f),
            firstObstacle = first,
            obstacleCount = obstacleBoxes.Count - first,
            place = foot,
        };
        // A place under a button is still in view beside it, and the stem is led to it from the button's edge; one under
        // the counters, which span the screen, is not.
        var isPlaceInView = screen.Contains(foot) && foot.Y <= highest;
        if (isPlaceInView)
            (rest.isPlaceCovered, rest.cover) = coverOf(rest, foot);
        var pin = nearestRoom(rest, atPlace, isPlaceInView, held: lastShift * perUnit, out var stemClear);
        shift = (pin.Min - atPlace.Min) / perUnit;
        return rest with { pin = pin, stemClear = stemClear };
    }

    private static Rect onScreenBox(Widget widget) =>
        widget.WorldBox.Transform(Matrix3x2.CreateScale(Stage.UnitsPerWorld));

    /// <summary>
    /// Adds what a button draws beyond its own box, such as the level star over the play button's corner, as
    /// obstacles of their own: a pin pressed to the button's edge would lie on them.
    /// </summary>
    private static void addOutgrowths(Node node, Rect within)
    {
        // By index, since this runs in every frame and an enumerator of the list would make garbage.
        for (var c = 0; c < node.Children.Count; c++)
        {
            var child = node.Children[c];
            if (!child.ActiveInHierarchy || child.Alpha <= 0)
                continue;
            if (child is Widget { Size: { X: > 0, Y: > 0 } } widget && onScreenBox(widget) is var box)
            {
                if (
                    box.Left < within.Left
                    || box.Right > within.Right
                    || box.Bottom < within.Bottom
                    || box.Top > within.Top
                )
                    obstacleBoxes.Add(box.Grow(HUD_GAP));
            }
            addOutgrowths(child, within);
        }
    }

    /// <summary>
    /// The place nearest to the pin's own where it lies inside the screen, under the counters and off every button:
    /// beside or under what is in its way, and beside or under what that brings it to in turn. One whose stem runs
    /// clear of them all is taken over a nearer one where it would not, unless it is much farther.
    /// </summary>
    private static Rect nearestRoom(in Rest rest, Rect atPlace, bool isPlaceInView, Vector2 held, out bool stemClear)
    {
        tried.Clear();
        tried.Add(intoRoom(rest, atPlace));
        // Where it stood in the frame before: the place tried next to that one is kept unless another is nearer by a
        // good deal, since a pin that went back and forth between two about as near, as the map is dragged, would
        // flicker.
        var keptAt = atPlace.Min + held;
        var (best, bestCost) = (tried[0], float.PositiveInfinity);
        stemClear = false;
        for (var i = 0; i < tried.Count; i++)
        {
            var box = tried[i];
            if (intoRoom(rest, box) is var inside && inside != box)
            {
                tried.Add(inside);
                continue;
            }
            var blocker = obstacleIn(rest, box);
            if (blocker >= 0)
            {
                if (tried.Count > MOST_TRIED)
                    continue;
                // Beside it on either hand, under it, and over it: a place just under the top of a button at the foot
                // of the screen is nearer over the button than beside it.
                var b = obstacleBoxes[blocker];
                tried.Add(intoRoom(rest, box with { Left = b.Left - box.Width, Right = b.Left }));
                tried.Add(intoRoom(rest, box with { Left = b.Right, Right = b.Right + box.Width }));
                tried.Add(intoRoom(rest, box with { Bottom = b.Bottom - box.Height, Top = b.Bottom }));
                tried.Add(intoRoom(rest, box with { Bottom = b.Top, Top = b.Top + box.Height }));
                continue;
            }
            var clear = isPlaceInView && isStemClear(rest, box);
            // Going down counts twice: a pin beside its place still points its way, one under it points elsewhere.
            var point = pointOf(rest, box);
            var cost =
                Vector2.Distance(point, rest.place)
                + Math.Max(0, rest.place.Y - point.Y)
                + (clear ? 0 : STEMLESS_COST * rest.perUnit);
            // Never so much that a pin would not come back over its place once that is free.
            if (Vector2.Distance(box.Min, keptAt) < JUMP * rest.perUnit)
                cost -= Math.Min(HOLD_MARGIN * rest.perUnit, cost / 2);
            if (cost < bestCost)
                (best, bestCost, stemClear) = (box, cost, clear);
        }
        return best;
    }

    /// <summary>The box moved inside the screen's sides and under the counters.</summary>
    private static Rect intoRoom(in Rest rest, Rect box)
    {
        var x = Math.Max(0, rest.room.Left - box.Left) + Math.Min(0, rest.room.Right - box.Right);
        var y = Math.Min(0, rest.room.Top - box.Top);
        return new(box.Left + x, box.Bottom + y, box.Right + x, box.Top + y);
    }

    /// <summary>The first of the pin's obstacles that the box lies on, or -1.</summary>
    private static int obstacleIn(in Rest rest, Rect box)
    {
        for (var i = rest.firstObstacle; i < rest.firstObstacle + rest.obstacleCount; i++)
            if (!obstacleBoxes[i].Intersect(box).IsEmpty)
                return i;
        return -1;
    }

    /// <summary>
    /// The buttons that lie over the point, joined, as they are drawn and a pixel more, so that a stem that shows from
    /// their edge starts just outside them; none where the point is clear of them, if only by the room kept round them.
    /// </summary>
    private static (bool isCovered, Rect cover) coverOf(in Rest rest, Vector2 point)
    {
        var (isCovered, cover) = (false, default(Rect));
        for (var i = rest.firstObstacle; i < rest.firstObstacle + rest.obstacleCount; i++)
        {
            if (!obstacleBoxes[i].Contains(point))
                continue;
            var drawn = obstacleBoxes[i].Grow(1 - HUD_GAP);
            if (drawn.Contains(point))
                (isCovered, cover) = (true, isCovered ? cover.Union(drawn) : drawn);
        }
        return (isCovered, cover);
    }

    /// <summary>Where the point of a pin standing in the box is, on the screen.</summary>
    private static Vector2 pointOf(in Rest rest, Rect box) =>
        new(box.Center.X, box.Bottom + POINT_HEIGHT * rest.perUnit);

    /// <summary>
    /// Whether a stem from a pin standing in the box to its place runs under no button, straight or with one bend, but
    /// for those over the place, which its last stretch runs in under: none shows while the pin stands over its place.
    /// </summary>
    private static bool isStemClear(in Rest rest, Rect box) => stemRoutes(rest, box) != 0;

    /// <summary>
    /// The ways in which a stem from a pin standing in the box runs to its place under no button, one bit for each
    /// <see cref="StemBend"/>: straight, and across and then up or down, as round a button whose top a place just over
    /// it lies beside. Only straight while the pin stands near enough its place for no stem to show.
    /// </summary>
    private static int stemRoutes(in Rest rest, Rect box) => stemRoutes(rest, box, among: -1);

    /// <summary>The pin at this place of <see cref="rests"/>: the ways in which its stem also runs under no other pin.</summary>
    private static int stemRoutes(int among, Rect box) => stemRoutes(rests[among], box, among);

    private static int stemRoutes(in Rest rest, Rect box, int among)
    {
        var point = pointOf(rest, box);
        if (Vector2.Distance(point, rest.place) <= STEM_FROM)
            return routeBit(StemBend.None);
        var routes = isClear(rest, point, rest.place, among, toPlace: true) ? routeBit(StemBend.None) : 0;
        // Up or down the pin's own middle, which the pin hides while the place is no higher than its top, and then
        // across to the place; or the other way round.
        var alongPin = new Vector2(point.X, rest.place.Y);
        if (
            isClear(rest, point, alongPin, among, toPlace: false)
            && isClear(rest, alongPin, rest.place, among, toPlace: true)
        )
            routes |= routeBit(StemBend.AlongPin);
        var alongPlace = new Vector2(rest.place.X, point.Y);
        if (
            isClear(rest, point, alongPlace, among, toPlace: false)
            && isClear(rest, alongPlace, rest.place, among, toPlace: true)
        )
            routes |= routeBit(StemBend.AlongPlace);
        return routes;

        // The stretch that ends at the place runs in under a button over the place, from the button's edge; from a
        // bend, or from the pin's point, which lie outside every button, it leaves it no more. One that ends in the
        // room kept round a button runs up to it but not under it.
        static bool isClear(in Rest rest, Vector2 from, Vector2 to, int among, bool toPlace)
        {
            for (var i = rest.firstObstacle; i < rest.firstObstacle + rest.obstacleCount; i++)
            {
                var box = obstacleBoxes[i];
                if (toPlace && box.Contains(rest.place))
                {
                    box = box.Grow(1 - HUD_GAP);
                    if (box.Contains(rest.place))
                        continue;
                }
                if (crosses(from, to, box))
                    return false;
            }
            // A stem that ran behind another pin's head would seem to lead to that pin.
            for (var j = 0; among >= 0 && j < rests.Count; j++)
                if (j != among && rests[j].inView && crosses(from, to, rests[j].pin))
                    return false;
            return true;
        }
    }

    private static int routeBit(StemBend route) => 1 << (int)route;

    /// <summary>
    /// Whether a pin may stand in the box: inside the screen, under the counters and off the buttons, and with its stem
    /// still clear of them where it was.
    /// </summary>
    private static bool isFree(in Rest rest, Rect box)
    {
        if (box.Left < rest.room.Left || box.Right > rest.room.Right || box.Top > rest.room.Top)
            return false;
        return obstacleIn(rest, box) < 0 && (!rest.stemClear || isStemClear(rest, box));
    }

    /// <summary>
    /// How far, on the screen, the pin at this place of <see cref="shown"/> steps aside from where it rests: off the
    /// pins that it would cover, and then off the characters beneath it, which it is drawn over, where it can go near
    /// its place without covering a pin.
    /// </summary>
    private Vector2 standAside(int index)
    {
        var rest = rests[index];
        var gap = PIN_GAP * rest.perUnit;
        var pin = rest.pin;
        var aside = Vector2.Zero;
        bool isClear(Rect box)
        {
            if (!isFree(rest, box))
                return false;
            for (var j = 0; j < rests.Count; j++)
            {
                if (j == index || !rests[j].inView)
                    continue;
                if (!rests[j].pin.Grow(gap).Intersect(box).IsEmpty)
                    return false;
                if (rests[j].stemClear && !placeOf(j).Intersect(box).IsEmpty)
                    return false;
            }
            return true;
        }
        bool take(Vector2 step)
        {
            var moved = Rect.Between(pin.Min + step, pin.Max + step);
            if (!isClear(moved))
                return false;
            (aside, pin) = (aside + step, moved);
            return true;
        }

        void stepOff(Rect near)
        {
            if (near.Intersect(pin).IsEmpty)
                return;
            // Beside it, away from it first; over it where neither side has room.
            var isLeftOfIt = pin.Center.X < near.Center.X;
            _ =
                take(new(isLeftOfIt ? near.Left - pin.Right : near.Right - pin.Left, 0))
                || take(new(isLeftOfIt ? near.Right - pin.Left : near.Left - pin.Right, 0))
                || take(new(0, near.Top - pin.Bottom));
        }

        for (var j = 0; j < rests.Count; j++)
        {
            if (j == index || !rests[j].inView)
                continue;
            stepOff(rests[j].pin.Grow(gap));
            if (rests[j].stemClear)
                stepOff(placeOf(j));
        }

        if (GetInParents<WorldRenderer>() is not { } map || GetInParents<WorldLayer>() is not { } layer)
            return aside;
        var figures = map.figuresOnMap();
        var farthest = MOST_DODGE * PIN_HEIGHT * rest.perUnit;
        // Whether it stood aside for somebody in the frame before, beyond where the other pins put it.
        var isOffForSomebody = isPlaced && Vector2.Distance(asideOnScreen, aside) > 1;
        bool dodgeBy(Vector2 step) => (aside + step).Length() <= farthest && take(step);
        // Up over the head, its point still over the place; beside it, the nearer side first, where the counters or a
        // pin leave no room above. Not far off, though: a pin that stays near its place over somebody is better than
        // one that leaves for another part of the room.
        void keepOff(Rect box)
        {
            if (box.Intersect(pin).IsEmpty)
                return;
            var isRightOfIt = box.Center.X < pin.Center.X;
            _ =
                dodgeBy(new(0, box.Top - pin.Bottom))
                || dodgeBy(new(isRightOfIt ? box.Right - pin.Left : box.Left - pin.Right, 0))
                || dodgeBy(new(isRightOfIt ? box.Left - pin.Right : box.Right - pin.Left, 0));
        }
        // Twice over, for a figure that the first step brings it to.
        for (var round = 0; round < 2; round++)
        {
            // A face first, which it never covers, a passer-by's no more than another's: one on her way to the far
            // wall walks under a pin for seconds. The faces are as they are drawn, hair and all, which may reach over
            // the top that a figure is given; and a pin that has risen over the figure to lie on the hair may have no
            // room left to rise again or to step beside the face from there.
            for (var f = 0; f < faces.Count; f++)
                keepOff(faces[f].Grow(HEAD_GAP));
            for (var h = 0; h < figures.Count; h++)
            {
                // Over a still map, where nothing else moves, a pin that glided off each passer-by and back would
                // catch the eye far more than they do: one walking by, saying nothing, is gone from under it in a
                // moment. One that it stands aside for already, who sets off from under it, it lets go first. While
                // the map moves, everything does, and it keeps off them all.
                if (isViewStill && !isOffForSomebody && map.isFigurePassing(h))
                    continue;
                keepOff(
                    Rect.Between(
                            layer.ToInterface(figures[h].Min) * Stage.UnitsPerWorld,
                            layer.ToInterface(figures[h].Max) * Stage.UnitsPerWorld
                        )
                        .Grow(HEAD_GAP)
                );
            }
        }
        return aside;
    }

    /// <summary>
    /// Round the place of the pin at this place of <see cref="rests"/>, where the dot at its stem's end lies: another
    /// pin over it would hide where the stem leads.
    /// </summary>
    private static Rect placeOf(int index) =>
        Rect.Around(rests[index].place, new Vector2(PLACE_ROOM * rests[index].perUnit));

    private static Sprite? getIcon(IMapTask task) =>
        task.mergeItems.FirstOrDefault()?.item is { } item
            ? MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(item)
            : MapConfig.Instance.tasks.getValue((task as SerTask)?.icon);

    private void openTasks()
    {
        if (lastTask != null && GameScene.activeScene is ITaskPopUpScene scene)
            OneTaskPopUp.createPopUp(scene, lastTask, callback: null);
    }
}
