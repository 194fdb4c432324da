using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Map.Camera;

/// <summary>The camera of the map. It lies behind the whole interface, and takes the touches that no widget takes.</summary>
public sealed partial class IsoInput : Widget
{
    public enum CameraBorder
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
    }

    private const float MinZoomIsoHeight = 12;
    private const float MaxZoomIsoHeight = 9;
    private const float StartZoomLevel = 0.5f;
    private const float OVER_ZOOM = 0.2f;
    private const float ZoomTime = 0.3f;
    private const float CameraTime = 0.3f;
    private const float ARRIVAL_DISTANCE = 0.13f;
    private const float ZOOM_ARRIVAL_DISTANCE = 0.004f;

    /// <summary>What, besides the arrival distance, a view at rest may differ by from its goal: the whole pixels it stands on.</summary>
    private const float REST_SLACK = 0.05f;
    private const float TOLERANCE = 0.0001f;

    private readonly CameraBorders borders = new();
    private bool borderInited;
    private Vector2? cameraStartPosition;
    private Vector2 position;
    private Vector2 nextCameraPosition;
    private Vector2 cameraVelocity;

    /// <summary>The smoothing time of the glide under way.</summary>
    private float glideTime = CameraTime;
    private CallbackVoid? nextCameraPositionCallback;
    private IsoTransform? follow;
    private float nextZoomLevel = StartZoomLevel;
    private float zoomVelocity;
    private float? temporaryZoomLevel;
    private float temporaryPreviousZoomLevel;

    /// <summary>The depth of the counters' row along the top, as a share of the view's half height.</summary>
    private float topBand;

    public IsoInput(WorldLayer camera)
        : base(Stage.Width, Stage.Height)
    {
        this.camera = camera;
        HasCollider = true;
        Depth = camera.Depth - 1;
        internalSetZoomLevel(StartZoomLevel);
    }

    /// <summary>The input of the map that is on the screen, if any.</summary>
    public static IsoInput? currentInput { get; private set; }

    public WorldLayer camera { get; }
    public IReadOnlyList<SerCameraBorderInfo> cameraBorder { get; set; } = [];

    /// <summary>0 is the widest view and 1 the closest.</summary>
    public float zoomLevel { get; private set; }

    /// <summary>Applies the borders of a task day. Until the first call, camera points are only remembered.</summary>
    public void setDay(int day)
    {
        borders.setDay(cameraBorder, day);
        if (borderInited)
            return;
        borderInited = true;
        if (cameraStartPosition is { } start)
            setCameraPositionNoCallback(start, animate: false);
    }

    /// <summary>Sends the camera to a point of the screen plane. A move that is overtaken reports its arrival at once.</summary>
    public void setCameraPosition(Vector3 pos, bool animate, CallbackVoid? callback = null)
    {
        cameraStartPosition = pos.AsVector2();
        stopShowingTheWay();
        (isGlidingClear, wheelAnchor, glideTime) = (false, null, CameraTime);
        if (animate && follow == null)
            cameraVelocity = Vector2.Zero;
        if (!setCameraPositionNoCallback(pos.AsVector2(), animate))
            (callback, nextCameraPositionCallback) = (nextCameraPositionCallback, callback);
        callback?.Invoke();
    }

    public void centerCameraOn(IsoTransform target, bool animated) =>
        setCameraPosition(Isometric.IsoToScreen(target.Position), animated);

    /// <summary>Keeps a moving object in the middle; null stops following.</summary>
    public void followTransform(IsoTransform? target)
    {
        if (target != null)
            setZoomLevel(StartZoomLevel, animate: true);
        if (target != null && follow == null)
            cameraVelocity = Vector2.Zero;
        if (target != null)
        {
            stopShowingTheWay();
            (wheelAnchor, glideTime) = (null, CameraTime);
        }
        follow = target;
    }

    public void updateFollow(bool immediate)
    {
        if (follow.Exists())
            centerCameraOn(follow, animated: !immediate);
    }

    public Vector3 getCameraPosition() => new(position, 1.6f * position.Y - 30);

    /// <summary>Half the height of the view.</summary>
    public float getCameraZoom() => camera.CameraSize;

    public Rect getCameraSize() => camera.VisibleBox;

    /// <summary>
    /// The view as it will be once the camera has come to rest: where it is gliding to, at the zoom it is heading for.
    /// </summary>
    public Rect getCameraSizeAhead()
    {
        var box = camera.VisibleBox;
        var size = box.Size * (getCameraZoomForLevel(temporaryZoomLevel ?? nextZoomLevel) / camera.CameraSize);
        return Rect.Around(hasArrivedAt(nextCameraPosition) ? box.Center : nextCameraPosition, size);
    }

    /// <summary>
    /// Whether the view stands still with nothing about to move it: no finger drags or pinches the map, and no glide,
    /// zoom, follow or walk shown is under way.
    /// </summary>
    public bool isAtRest =>
        lastGesture is not (Gesture.Drag or Gesture.Zoom)
        && !follow.Exists()
        && !isShowingAWay
        && hasArrivedAt(nextCameraPosition)
        && (temporaryZoomLevel ?? nextZoomLevel) == zoomLevel;

    /// <summary>
    /// Whether a view at rest is the one that the camera was heading for, as <see cref="getCameraSizeAhead"/> gave it
    /// when the camera was sent: a glide stops anywhere within its arrival distance of its goal, however the frames
    /// fall, and the camera then stands on a whole pixel. A view the player has moved since lies farther off.
    /// </summary>
    public static bool isRestingWhereSent(Rect rest, Rect sent) =>
        Vector2.Distance(rest.Center, sent.Center) <= ARRIVAL_DISTANCE + REST_SLACK
        && Vector2.Distance(rest.Size, sent.Size) < REST_SLACK;

    /// <summary>Where a node of the map is seen, in the interface's world units.</summary>
    public Vector2 convertMapToScreenCoordinates(Node source) => camera.ToInterface(source.WorldPosition);

    /// <summary>Where a node of the map is seen, in the space of a node of the interface.</summary>
    public Vector2 convertMapToScreenCoordinates(Node source, Node space) =>
        space.WorldToLocal(convertMapToScreenCoordinates(source));

    /// <summary>The level at which task scripts play.</summary>
    public float getMinZoomLevel() => StartZoomLevel;

    /// <summary>The zoom level that a script's value stands for.</summary>
    public static float recalculateZoomLevelForActions(float level) =>
        level switch
        {
            <= 0 => 0.5f + level / 2,
            > 1 => 1 + level % 1 / 2,
            _ => level,
        };

    public static float getCameraZoomForIsoHeight(float isoHeight) => Isometric.IsoToScreen(new(0, isoHeight, 0)).Y / 2;

    /// <summary>The camera's zoom at a zoom level.</summary>
    public static float getCameraZoomForLevel(float level) =>
        getCameraZoomForIsoHeight(float.Lerp(MinZoomIsoHeight, MaxZoomIsoHeight, level));

    public void setZoomLevel(float level, bool animate)
    {
        wheelAnchor = null;
        if (animate)
            zoomVelocity = 0;
        else
            internalSetZoomLevel(level);
        nextZoomLevel = Maths.Clamp01(level);
    }

    /// <summary>Imposes a zoom, which may lie outside the player's range, until it is removed.</summary>
    public void setTemporaryZoomLevel(float level)
    {
        if (temporaryZoomLevel == null)
            temporaryPreviousZoomLevel = zoomLevel;
        (temporaryZoomLevel, wheelAnchor) = (level, null);
        zoomVelocity = 0;
    }

    public void removeTemporaryZoomLevel()
    {
        if (temporaryZoomLevel == null)
            return;
        temporaryZoomLevel = null;
        setZoomLevel(temporaryPreviousZoomLevel, animate: true);
    }

    public void stopZoomAnimation() => nextZoomLevel = zoomLevel;

    protected override void OnEnable() => currentInput = this;

    protected override void OnDisable()
    {
        if (currentInput == this)
            currentInput = null;
    }

    protected override void Update()
    {
        topBand = topBandNow();
        if (lastGesture != Gesture.Zoom)
            animateZoom();
        followTheWay();
        settleTheirMove();
        if (lastGesture != Gesture.Drag)
            animatePosition();
        if (follow.Exists() || ignoreInput)
            resetGestures();
        updateFollow(immediate: false);
        continuePress();
    }

    /// <returns>True when there is no move to wait for.</returns>
    private bool setCameraPositionNoCallback(Vector2 pos, bool animate)
    {
        if (cameraStartPosition == null || !borderInited)
            return true;
        var loose = fixPosition(pos, allowOverDrag: true);
        var strict = fixPosition(loose, allowOverDrag: false);
        if (animate && hasArrivedAt(strict))
        {
            // Without this, a glide that is under way would carry the camera off the point that was asked for.
            nextCameraPosition = position;
            return true;
        }
        nextCameraPosition = strict;
        if (animate)
            return false;
        nextCameraPositionCallback = null;
        moveTo(loose);
        return true;
    }

    private void animatePosition()
    {
        if (!hasArrivedAt(nextCameraPosition))
        {
            nextCameraPosition = fixPosition(nextCameraPosition, allowOverDrag: false);
            moveTo(Smoothing.step(position, nextCameraPosition, ref cameraVelocity, glideTime));
            return;
        }
        nextCameraPosition = position;
        var arrived = nextCameraPositionCallback;
        nextCameraPositionCallback = null;
        arrived?.Invoke();
    }

    private void animateZoom()
    {
        var target = temporaryZoomLevel ?? nextZoomLevel;
        if (target == zoomLevel)
        {
            // A notch past the end of the range asks for no zoom to hold the pointer's point through.
            wheelAnchor = null;
            return;
        }
        // Sprites are sharp and cheap only at a size that has come to rest, so the last invisible creep is skipped.
        var isNear = Math.Abs(target - zoomLevel) <= ZOOM_ARRIVAL_DISTANCE;
        internalSetZoomLevel(isNear ? target : Smoothing.step(zoomLevel, target, ref zoomVelocity, ZoomTime));
        holdUnderThePointer(hasEnded: isNear);
    }

    private void internalSetZoomLevel(float level)
    {
        zoomLevel = temporaryZoomLevel != null ? level : Math.Clamp(level, -OVER_ZOOM, 1 + OVER_ZOOM);
        camera.CameraSize = getCameraZoomForLevel(zoomLevel);
        setCameraPositionNoCallback(nextCameraPosition, animate: true);
    }

    private Vector2 fixPosition(Vector2 pos, bool allowOverDrag) =>
        borders.fixPosition(pos, camera.VisibleBox.Size / 2, allowOverDrag, topBand * camera.CameraSize);

    private bool hasArrivedAt(Vector2 point) => Vector2.Distance(position, point) <= ARRIVAL_DISTANCE;

    private void moveTo(Vector2 point)
    {
        position = point;
        // Sprites are copied onto whole pixels; a camera between two pixels would make them tremble against each other.
        var pixel = camera.CameraSize / (Stage.UnitsPerWorld * Renderer.PixelScale);
        camera.CameraPosition = Vector2.Round(point / pixel) * pixel;
    }
}
