using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.World.Map.Camera;

public sealed partial class IsoInput
{
    public enum Gesture
    {
        None = 0,

        /// <summary>A press that may become a tap or a drag.</summary>
        MouseDown = 1,
        Drag = 2,
        Zoom = 3,
    }

    private const float WheelZoomSpeed = 0.3f;

    /// <summary>Zoom levels for a spread of the fingers by the height of the screen.</summary>
    private const float FingerZoomSpeed = 2;

    /// <summary>How far a press travels, in design units, before it is a drag.</summary>
    private const float MoveDiff = Stage.Height * 30 / 1080;
    private const float LONG_PRESS_SECONDS = 0.4f;

    /// <summary>How far from a tappable piece's drawing, in design units, a tap still takes it.</summary>
    private const float FINGER_REACH = 14;

    /// <summary>The glide covers what the speed of the release would in this many seconds.</summary>
    private const float DragFlyCoef = 0.1f;
    private const float MaxFly = 10;

    private Vector2 pressedAt;
    private float pressedTime;
    private Vector2 pointA;
    private Vector2 lastMove;
    private float lastZoomFingerDiff;
    private IsoTransform? holdingMouseAt;

    /// <summary>What the finger came down on, figures among them, where the map was drawn at that moment.</summary>
    private IsoTransform? pressedOn;

    /// <summary>
    /// Where the map last followed a press that something drawn over it holds and hands on to it once it is a drag, as
    /// a bubble's: until then the map moves with the finger all the same, as under a press of its own.
    /// </summary>
    private Vector2? followedBeneath;

    public Gesture lastGesture { get; private set; }
    public bool ignoreDrag { get; set; }
    public bool ignoreZoom { get; set; }
    public bool ignoreInput { get; set; }

    /// <summary>When set, only the objects that it accepts can be touched.</summary>
    public Predicate<IsoTransform>? tutorialAllowClick { get; set; }

    /// <summary>A tap that no object has taken.</summary>
    public SignalVoid signalUnhadledClick { get; } = new();

    private bool takesGestures => !ignoreInput && !follow.Exists();

    /// <summary>The screen plane's units to one design unit.</summary>
    private float DragSpeed => camera.CameraSize / Stage.UnitsPerWorld;

    public static void setIgnoreInput(bool value) => currentInput?.ignoreInput = value;

    /// <summary>
    /// The object drawn frontmost where a point of the screen, given in design units, lies on it: by its collider, or
    /// for a figure by its drawing. A figure standing before a map object takes a tap, as the object shows only round
    /// it; a long press, which changes the decor, looks past figures, which walk over the floors all the time. While a
    /// lesson allows only some objects, figures are passed over, as they are not among them. An object that answers a
    /// tap also takes it on its drawing where its collider does not reach, the back of a bench or a tree's crown rising
    /// above the box that it stands in, and within a fingertip's reach of it, as between a bench's slats: there it keeps it
    /// from one standing behind it, whom it hides.
    /// </summary>
    public IsoTransform? getObjectAtCoordinates(Vector2 screenPoint, bool withFigures = true)
    {
        var point = camera.FromInterface(screenPoint / Stage.UnitsPerWorld);
        var reach = Vector2.Distance(
            camera.FromInterface((screenPoint + new Vector2(FINGER_REACH, 0)) / Stage.UnitsPerWorld),
            point
        );
        withFigures &= tutorialAllowClick == null;
        var objects = camera.GetInChildren<IsoTransform>().Where(iso => withFigures || iso.figure == null).ToList();
        var boxed = objects.Where(iso => iso.contains(point)).ToList();
        var drawnBeyondTheirBoxes = objects.Where(iso =>
            iso is { figure: null, signalOnClick: not null, Node: MapPicture picture }
            && !boxed.Contains(iso)
            && picture.isDrawnNear(point - picture.Position, reach)
        );
        return frontmostDrawn(boxed.Concat(drawnBeyondTheirBoxes).OrderBy(iso => iso.drawnDepth), point);
    }

    /// <summary>
    /// The first of the objects, front to back, unless a figure behind shows through them at the point: an arch's box
    /// holds its opening too, and one standing behind the arch is seen there and takes the tap. Past an object drawn
    /// at the point, the first keeps it, as its box is what answers a tap round its outline.
    /// </summary>
    private static IsoTransform? frontmostDrawn(IEnumerable<IsoTransform> frontToBack, Vector2 point)
    {
        IsoTransform? first = null;
        foreach (var iso in frontToBack)
        {
            if (iso.figure != null)
                return iso;
            first ??= iso;
            if (iso.Node is not MapPicture picture || picture.isDrawnAt(point - picture.Position))
                return first;
        }
        return first;
    }

    public void resetGestures()
    {
        lastGesture = Gesture.None;
        holdingMouseAt?.handleClickFinish();
        (holdingMouseAt, pressedOn) = (null, null);
    }

    /// <summary>Follows two fingers, given in design units, for one frame. <see cref="resetGestures"/> lifts them.</summary>
    public void handleZoomGesture(Vector2 fingerA, Vector2 fingerB)
    {
        if (ignoreZoom || !takesGestures)
            return;
        var distance = Vector2.Distance(fingerA, fingerB);
        var spread = lastGesture == Gesture.Zoom ? distance - lastZoomFingerDiff : 0;
        (lastGesture, lastZoomFingerDiff) = (Gesture.Zoom, distance);

        var speedBefore = DragSpeed;
        setZoomLevel(zoomLevel + spread / Stage.Height * FingerZoomSpeed, animate: false);
        if (spread > 0)
            moveBy((fingerA + fingerB) / 2 * (speedBefore - DragSpeed), animate: false);
    }

    /// <summary>
    /// A notch zooms about the point of the map under the pointer, which stays there as the zoom eases to its level,
    /// as far as the borders let it: the player wheels at what they want to see closer, or around.
    /// </summary>
    protected override bool OnWheel(float notches)
    {
        if (!takesGestures || ignoreZoom || lastGesture != Gesture.None)
            return true;
        setZoomLevel(nextZoomLevel + WheelZoomSpeed * notches, animate: true);
        var screen = Pointer.Position;
        wheelAnchor = (screen, position + screen * camera.CameraSize);
        // A glide under way, or a walk shown, would carry the point off from under the pointer.
        (nextCameraPosition, cameraVelocity, glideTime) = (position, Vector2.Zero, CameraTime);
        stopShowingTheWay();
        wheelZoomed(wheelAnchor.Value.Map);
        return true;
    }

    /// <summary>Where on the screen the wheel was turned, in the interface's units, and the point of the map there then.</summary>
    private (Vector2 Screen, Vector2 Map)? wheelAnchor;

    /// <summary>
    /// Puts the camera where the point of the map that the wheel was turned over is seen under the pointer at this
    /// zoom. The view may pass the borders by a drag's length on the way, and glides back within them after.
    /// </summary>
    private void holdUnderThePointer(bool hasEnded)
    {
        if (wheelAnchor is not { } anchor)
            return;
        var centre = fixPosition(anchor.Map - anchor.Screen * camera.CameraSize, allowOverDrag: true);
        moveTo(centre);
        nextCameraPosition = hasEnded ? fixStrictly(centre) : centre;
        if (hasEnded)
            (wheelAnchor, cameraVelocity) = (null, Vector2.Zero);
    }

    protected override void OnPress()
    {
        if (!takesGestures || lastGesture == Gesture.Zoom)
            return;
        resetGestures();
        lastGesture = Gesture.MouseDown;
        // A press handed on by a bubble over the map moves the map by the whole way from where it came down, of which
        // the map has followed the part that came before the hand-over.
        (pressedAt, pointA, pressedTime) = (Pointer.PressedAt, followedBeneath ?? Pointer.PressedAt, Clock.Time);
        followedBeneath = null;
        holdingMouseAt = getTransformUnderMouse(withFigures: false);
        pressedOn = getTransformUnderMouse(withFigures: true);
        holdingMouseAt?.handleClickStart();
    }

    protected override void OnClick()
    {
        if (lastGesture != Gesture.MouseDown || !ignoreDrag && hasLeftPressPoint())
            return;
        var isLong = Clock.Time - pressedTime > LONG_PRESS_SECONDS;
        // A glide under way carries the map on beneath a finger that stays put: what is tapped is what the finger came
        // down on, as it was drawn then. A finger that has moved off while the map may not be dragged taps where it
        // is lifted.
        var target =
            hasLeftPressPoint() ? getTransformUnderMouse(withFigures: !isLong)
            : (isLong ? holdingMouseAt : pressedOn) is { } pressed && pressed.Exists() ? pressed
            : null;
        resetGestures();
        if (target == null || !(isLong ? target.handleLongClick() : target.handleClick()))
            signalUnhadledClick.Invoke();
    }

    /// <summary>
    /// Gives a tap that something drawn over the map took at the pointer, as a passing remark's bubble, to the map
    /// object that answers taps beneath it, as a tap on the map would. A figure there keeps it for what covers it: one
    /// would not tell which of the two was meant.
    /// </summary>
    /// <returns>Whether such an object took the tap.</returns>
    public bool tapThrough()
    {
        if (
            !takesGestures
            || lastGesture != Gesture.None
            || getTransformUnderMouse(withFigures: true) is not { figure: null, signalOnClick: not null } target
        )
            return false;
        if (!target.handleClick())
            signalUnhadledClick.Invoke();
        return true;
    }

    private void continuePress()
    {
        followPressBeneath();
        if (lastGesture is not (Gesture.MouseDown or Gesture.Drag))
            return;
        if (Pointer.Holder != this)
        {
            if (lastGesture == Gesture.Drag)
                glide();
            resetGestures();
        }
        else if (!ignoreDrag)
        {
            showDrag();
        }
    }

    // A press on a bubble is the bubble's until it moves as far as a drag, and a short move still reads it on; the map
    // sticks to the finger from the first motion meanwhile, as it does under its own, rather than stand still and
    // then catch up in one frame.
    private void followPressBeneath()
    {
        if (
            !Pointer.IsDown
            || Pointer.Holder is not { } holder
            || holder == this
            || holder.DragTaker != this
            || !takesGestures
            || ignoreDrag
            || lastGesture != Gesture.None
        )
        {
            followedBeneath = null;
            return;
        }
        moveBy(-(Pointer.ScreenPosition - (followedBeneath ?? Pointer.PressedAt)) * DragSpeed, animate: false);
        followedBeneath = Pointer.ScreenPosition;
    }

    // The map sticks to the finger from the start, although a short move still ends as a tap.
    private void showDrag()
    {
        (lastMove, pointA) = (Pointer.ScreenPosition - pointA, Pointer.ScreenPosition);
        moveBy(-lastMove * DragSpeed, animate: false);
        if (lastGesture == Gesture.Drag || !hasLeftPressPoint())
            return;
        resetGestures();
        lastGesture = Gesture.Drag;
    }

    private void glide()
    {
        var way = lastMove * DragSpeed * DragFlyCoef / Math.Max(Clock.Delta, TOLERANCE);
        moveBy(-way * Math.Min(1, MaxFly / way.Length()), animate: true);
    }

    private void moveBy(Vector2 offset, bool animate) => setCameraPosition(new Vector3(position + offset, 0), animate);

    private bool hasLeftPressPoint() => isADrag(Pointer.ScreenPosition - pressedAt);

    private static bool isADrag(Vector2 travel) => Vector2.Abs(travel) is { X: > MoveDiff } or { Y: > MoveDiff };

    /// <summary>A press on what is drawn over the map and hands its drags to it becomes the map's as a drag here would.</summary>
    protected override bool TakesDrag(Vector2 travel) =>
        takesGestures && !ignoreDrag && lastGesture != Gesture.Zoom && isADrag(travel);

    private IsoTransform? getTransformUnderMouse(bool withFigures) =>
        getObjectAtCoordinates(Pointer.ScreenPosition, withFigures) is { } iso
        && tutorialAllowClick?.Invoke(iso) != false
            ? iso
            : null;
}
