/*
 * Moves one butterfly between places through three states. It waits in ReadyToGetDirection until
 * takeDirection gives it a place, flies there a step each frame, rests for 3 to 7 seconds and is
 * ready again. Update runs the step of the current state and does nothing while the butterfly
 * waits, so whoever owns it has to keep offering places. It begins on the spot given to the
 * constructor, ready to be sent off.
 */
using Brindlewick.Game.World.Characters.Models;
using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Butterflies;

/// <summary>One butterfly. It flies where it faces and turns slowly, so it reaches its next place in a curve.</summary>
public sealed class ButterflyController : Node
{
    public const string BUTTERFLY_ID = "Butterfly";

    private const float SLOW_DOWN_DISTANCE = 0.5f;
    private const float LANDING_DISTANCE = 0.05f;
    private const float MIN_TIME_SITTING = 3;
    private const float MAX_TIME_SITTING = 7;
    private const float FLY_UP_HEIGHT = 0.6f;
    private const float FLY_TO_THE_SPOT_SPEED = 0.4f;
    private const float WALK_SPEED_FLYING = 0.9f;
    private const float WALK_SPEED_SITTING = 0.25f;
    private const float _TURNING_SPEED = 100;

    private static readonly string[] _materials = ["", "-blue", "-pink", "-lemon"];

    /// <summary>The figure and motions of a butterfly, and each of the skins that one may wear.</summary>
    public static readonly HeroModel model = new(BUTTERFLY_ID, "butterfly", 0.6f, 1);

    public static IEnumerable<string> skins => _materials.Select(material => BUTTERFLY_ID + material);

    private readonly IsoTransform _iso_transform;
    private readonly HeroAnimator _animator;
    private float targetHeight;
    private float restTime;

    public ButterflyController(SerObject spot)
    {
        occupiedSpot = spot;
        _iso_transform = AddComponent(new IsoTransform { Size = Vector3.Zero });
        _iso_transform.Position = spot.position;
        _animator = Add(new HeroAnimator(model, _iso_transform));
        _animator.shadow.Active = false;
        // A place is the middle of its bush, where the leaves would hide the butterfly.
        _animator.depthBias = 0.4f;
        _animator.clip.Speed = WALK_SPEED_SITTING;
    }

    public enum State
    {
        FlyingToDestination = 0,
        Resting = 1,
        ReadyToGetDirection = 2,
    }

    public State currentState { get; private set; } = State.ReadyToGetDirection;

    /// <summary>Where it sits, or where it is flying to.</summary>
    public SerObject occupiedSpot { get; private set; }

    public void takeDirection(SerObject? spot)
    {
        // An offer made during flight or rest is ignored, so a flight is never redirected midway;
        // with null it stays ready for the next offer.
        if (spot == null || currentState != State.ReadyToGetDirection)
            return;
        occupiedSpot = spot;
        startFlying();
    }

    protected override void Start() => setRandomMaterial();

    protected override void Update()
    {
        if (currentState == State.FlyingToDestination)
            flyToTheSpot();
        else if (currentState == State.Resting)
            rest();
    }

    private void setRandomMaterial() =>
        _animator.clip.Wear(Clip.Body, HeroModel.getSkin(BUTTERFLY_ID + URandom.getArrayRandomElement(_materials)));

    private void startFlying()
    {
        (currentState, _animator.clip.Speed) = (State.FlyingToDestination, WALK_SPEED_FLYING);
        // The cruising height is relative to where it takes off: from 0.2 it climbs to about 0.8,
        // which takes some 1.5 seconds at 0.4 a second.
        targetHeight = _iso_transform.Position.Y + FLY_UP_HEIGHT;
    }

    private void startSitting()
    {
        (currentState, _animator.clip.Speed) = (State.Resting, WALK_SPEED_SITTING);
        restTime = Rng.Range(MIN_TIME_SITTING, MAX_TIME_SITTING);
    }

    private void rest()
    {
        restTime -= Clock.Delta;
        if (restTime < 0)
            currentState = State.ReadyToGetDirection;
    }

    private void flyToTheSpot()
    {
        var position = _iso_transform.Position;
        var way = occupiedSpot.position - position;
        var overGround = float.Hypot(way.X, way.Z);
        // The heading swings round by 100 degrees a second, so a place straight behind takes about
        // 1.8 seconds to face, while the butterfly keeps moving forward.
        _iso_transform.Rotation = Facing.turn(_iso_transform.Rotation, Facing.of(way), _TURNING_SPEED * Clock.Delta);

        var isNear = overGround < SLOW_DOWN_DISTANCE;
        // The added 0.1 joins the slowing smoothly to full speed and keeps it from stalling at the
        // end: the factor is 1 at a distance of 0.5, 0.5 at 0.2 and still about 0.17 at 0.
        var onwards = isNear ? (overGround + 0.1f) / (SLOW_DOWN_DISTANCE + 0.1f) : 1;
        // Near the place it also climbs: one higher than its cruising height could otherwise never be reached.
        var upwards = isNear ? MathF.Sign(way.Y) : Convert.ToInt32(position.Y < targetHeight);
        // It moves along its heading, not straight at the place; height changes separately, at
        // full speed up or down, or not at all.
        var velocity = Facing.forward(_iso_transform.Rotation) * onwards + Vector3.UnitY * upwards;
        _iso_transform.Position += velocity * FLY_TO_THE_SPOT_SPEED * Clock.Delta;
        // The distance was measured before this step and includes height, so being right above the
        // place is not enough to land. The butterfly sits where it has come to, without being
        // moved onto the exact point.
        if (way.Length() < LANDING_DISTANCE)
            startSitting();
    }
}
