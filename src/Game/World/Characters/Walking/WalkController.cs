using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>Moves a character over the walking graph and turns it, frame by frame.</summary>
public sealed partial class WalkController(IsoTransform isoTr, HeroAnimator animator) : Component
{
    private const float SPEED_SMOOTHING_TIME = 0.2f;
    private const float DEGREES_PER_SECOND = 500;
    private const float WATCHED_SHARE_OF_VIEW = 1.3f;

    /// <summary>What of the figure's height, from the top, is its head and shoulders.</summary>
    private const float FACE_SHARE = 1 / 3f;

    /// <summary>How nearly, in degrees, one about to sit has turned its back to the seat before it steps back onto it.</summary>
    private const float TURNED_TO_SIT = 15;

    /// <summary>How fast, in units a second, one steps back from before a seat onto it: a short shuffle, slower than a walk.</summary>
    private const float SITTING_DOWN_SPEED = 0.6f;

    /// <summary>How often, in seconds, a walker looks whether somebody has come to stand or walk on its way since.</summary>
    private const float LOOK_AHEAD_INTERVAL = 0.5f;

    private WalkRoute? walkingTo;
    private CallbackSuccess? walkCallback;
    private float walk_speed;
    private float target_walk_speed;
    private float walk_velocity;
    private float target_rotate_angle;
    private float temporaryWalkingSpeed = -1;
    private Rect lastCameraRect;
    private Rect lastView;
    private float untilWayLookedAt;
    private IsoInput? view;

    /// <summary>Set when a walk has been broken off, until the walker has been seen to stand where one may.</summary>
    private bool mustSettle;

    public IsoTransform isoTr { get; } = isoTr;
    public HeroAnimator animator { get; } = animator;
    public SignalVoid signalOnWalkStart { get; } = new();
    public TrackHeroType heroTrack { get; init; }

    /// <summary>Its height beside a grown-up's.</summary>
    public float stature { get; init; } = 1;

    /// <summary>A pet, which keeps off places where a piece would be drawn across it, besides those that all keep off.</summary>
    public bool isAnimal { get; init; }

    /// <summary>Units a second.</summary>
    public float walkingSpeed { get; init; } = 1;
    public bool canTeleport { get; set; } = true;

    /// <summary>False makes the character walk all the way, even where nobody sees it.</summary>
    public bool canCutCorners { get; set; } = true;

    /// <summary>The view of its map, which keeps its face out from under the buttons once the player has moved it.</summary>
    public IsoInput? input
    {
        get => view;
        set
        {
            view?.forgetFace(this);
            view = value;
            if (!isAnimal)
                view?.keepFaceClear(this, facesSeen);
        }
    }

    /// <summary>
    /// Gives, for a walk about to be steered, where the walker would be seen cut by the view's edge or beneath what is
    /// drawn over the map; a way keeps clear of there where a way a little longer does so.
    /// </summary>
    public Func<Predicate<Vector3>>? unseenPlaces { get; set; }

    /// <summary>
    /// Gives, for a walk about to be steered, where the walker would be seen in what somebody standing busy holds out,
    /// as a watering can; a way keeps clear of there as of the one who holds it.
    /// </summary>
    public Func<Predicate<Vector3>>? heldOutPlaces { get; set; }

    /// <summary>Where it is walking to, or else where it stands.</summary>
    public Vector3 destination => walkingTo?.trace.endPoint.point ?? isoTr.Position;

    /// <summary>Where on its track its walk ends; where it stands, if it has no walk.</summary>
    public GraphPoint? destinationOnTrack => walkingTo?.trace.endPoint ?? getMyGraphPoint();

    public bool isWalking() => walkingTo != null;

    /// <summary>Whether it is in view on its map, where others must not walk through it.</summary>
    public bool isOnTheMap => !IsDestroyed && Node is { IsDestroyed: false, ActiveInHierarchy: true };

    /// <summary>
    /// Ends the walk where it has got to, as failed. Where that is a spot that is only to be walked past, it then
    /// steps on to the nearest place where one may stop, unless something else has been begun with it meanwhile.
    /// </summary>
    public void cancelCurrentWalking()
    {
        var wasWalking = walkingTo != null;
        endWalk();
        // Its callback may have begun another walk.
        mustSettle |= wasWalking && walkingTo == null;
    }

    /// <summary>Ends the walk where it has got to, for another walk or a placing that follows at once.</summary>
    private void endWalk() => finishWalking(success: false);

    public void setTemporarySpeed(float speed) => temporaryWalkingSpeed = speed;

    public float getWalkingSpeed() => temporaryWalkingSpeed > 0 ? temporaryWalkingSpeed : walkingSpeed;

    public float getTargetRotation() => target_rotate_angle;

    public void rotateToAngle(float angle) => target_rotate_angle = angle;

    public void rotateToAngleImmediately(float angle) => isoTr.Rotation = target_rotate_angle = angle;

    public void rotateToFaceCamera() => rotateToAngle(Facing.CAMERA);

    public void rotateTo(Vector3 point) => rotateToAngle(Facing.of(point - isoTr.Position));

    public void rotateTo(IsoTransform? target)
    {
        if (target != null)
            rotateTo(target.Position);
    }

    public void updateCameraRect()
    {
        if (input != null)
        {
            lastView = input.getCameraSize();
            lastCameraRect = WorldHerosController.changeRectSize(lastView, WATCHED_SHARE_OF_VIEW);
        }
    }

    /// <summary>
    /// Whether one standing at the point would be seen, or nearly: its feet are in the band round the view, or some of
    /// its figure is in the view, as the top of the head of one whose feet are farther below it, where a walk jumped
    /// ahead would be seen to jump.
    /// </summary>
    public bool isVisibleScreenPoint(Vector3 point) =>
        input == null
        || lastCameraRect.Contains(point.AsVector2())
        || WorldHerosController.isFigureWithFeetAtIn(lastView, point, stature);

    public bool isVisibleIsoPoint(Vector3 point) => isVisibleScreenPoint(Isometric.IsoToScreen(point));

    public void teleport(Vector3 point)
    {
        if (canTeleport)
            isoTr.Position = point;
    }

    protected override void Update()
    {
        walk_speed = Smoothing.step(walk_speed, target_walk_speed, ref walk_velocity, SPEED_SMOOTHING_TIME);
        animator.setFloat(HeroAnimator.WALK_SPEED, walk_speed);
        if (walkingTo is { } route)
            step(route);
        else if (mustSettle)
            settle();
        isoTr.Rotation = Facing.turn(isoTr.Rotation, target_rotate_angle, DEGREES_PER_SECOND * Clock.Delta);
    }

    private void step(WalkRoute route)
    {
        if (route.isFinished())
        {
            finishWalking(success: true);
            return;
        }
        // Stepping back onto the seat, it is off its way already: a way round others would take it off the seat again.
        if (!route.isSittingDown && (untilWayLookedAt -= Clock.Delta) <= 0)
        {
            untilWayLookedAt = LOOK_AHEAD_INTERVAL;
            if (reconsider(route) is { } round)
                walkingTo = route = round;
        }
        updateCameraRect();
        var target = route.getNextTarget(this, isoTr.Position);
        if (route.isSittingDown)
        {
            sitDown(route, target);
            return;
        }
        var way = target - isoTr.Position;
        target_walk_speed = 1;
        // No distance has no direction, and turning to 0 for it would make the figure twitch on arrival.
        if (!WalkRoute.isPointReached(target, isoTr.Position))
            target_rotate_angle = Facing.of(way);
        var length = getWalkingSpeed() * Clock.Delta * walk_speed;
        isoTr.Position = way.Length() <= length ? target : isoTr.Position + Vector3.Normalize(way) * length;
    }

    /// <summary>
    /// Before the seat, it stops, turns its back to the seat and only then steps back onto it, never walking into it
    /// face first, over its seat or through its back.
    /// </summary>
    private void sitDown(WalkRoute route, Vector3 seat)
    {
        target_walk_speed = 0;
        if (fixedAngle(route.targetAction) is { } facing)
        {
            target_rotate_angle = facing;
            if (MathF.Abs(Maths.DeltaAngle(isoTr.Rotation, facing)) > TURNED_TO_SIT)
                return;
        }
        var (way, length) = (seat - isoTr.Position, SITTING_DOWN_SPEED * Clock.Delta);
        isoTr.Position = way.Length() <= length ? seat : isoTr.Position + Vector3.Normalize(way) * length;
    }

    protected override void OnDestroy()
    {
        graph.crowd.leave(this);
        view?.forgetFace(this);
    }

    /// <summary>
    /// Where its head and shoulders are seen, the top third of its figure, in the units of the map's plane: now, and
    /// where its walk ends.
    /// </summary>
    private void facesSeen(List<Rect> into)
    {
        if (!isOnTheMap)
            return;
        into.Add(faceAt(isoTr.Position));
        if (walkingTo != null)
            into.Add(faceAt(destination));
    }

    private Rect faceAt(Vector3 place)
    {
        var figure = WorldHerosController.figureSeenAt(Isometric.IsoToScreen(place), stature);
        return figure with { Bottom = figure.Top - figure.Height * FACE_SHARE };
    }

    private void finishWalking(bool success)
    {
        if (walkingTo is not { } route)
            return;
        route.release();
        if (success)
        {
            // A walk counts as ended a little short of its end, yet others chose their places by where it ends.
            isoTr.Position = route.trace.endPoint.point;
            performFinishAction(route.walkingTo, route.targetAction);
        }
        var callback = walkCallback;
        (walkingTo, walkCallback, target_walk_speed) = (null, null, 0);
        callback?.Invoke(success);
    }

    private void performFinishAction(IsoTransform? target, WalkTargetAction action)
    {
        if (action == WalkTargetAction.FaceTarget)
            rotateTo(target);
        target_rotate_angle = fixedAngle(action) ?? target_rotate_angle;
    }

    /// <summary>The direction that one arriving faces whatever its way, for the actions that set one.</summary>
    private static float? fixedAngle(WalkTargetAction action) =>
        action switch
        {
            WalkTargetAction.RotateToCamera => Facing.CAMERA,
            WalkTargetAction.Angle270 => 270,
            WalkTargetAction.Angle180 => 180,
            _ => null,
        };
}
