using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Models;

/// <summary>
/// Shows a character's puppet in a named state and from the side that its facing asks for. The default state both
/// stands and walks, by <see cref="WALK_SPEED"/>.
/// </summary>
public sealed class HeroAnimator : Node, IsoTransform.IFigure
{
    public const string DEFAULT_STATE = "stand";
    public const string WALK_SPEED = "WalkSpeed";

    /// <summary>A motion has no lead-in of its own, so the limbs get this long to arrive however short the transition is.</summary>
    private const float SHORTEST_FADE = 0.25f;
    private const float SWINGS_PER_SECOND = 12;

    private readonly HeroModel model;
    private readonly IsoTransform iso;
    private readonly MotionBook motions;
    private readonly Motion? gait;
    private AnimationStartSound? stateSound;
    private float walkSpeed;
    private float transitionLeft;
    private float side = 1;
    private float? shownSide;

    public HeroAnimator(HeroModel model, IsoTransform iso)
    {
        (this.model, this.iso, motions) = (model, iso, MotionBook.Get(model.motions));
        gait = motions.Find(model.gait);
        Scale = new(model.scale / MapConfig.PIXELS_PER_UNIT);
        shadow = Add(
            new Picture("map/character-shadow", model.shadowWidth, model.shadowWidth / 3) { Fit = Fit.Stretch }
        );
        clip = Add(new Clip(HeroModel.getSkin(model.skin)) { BlendSpeed = model.speed });
        audioSource = AddComponent<AudioSource>();
        crossFade(DEFAULT_STATE, 0);
    }

    public Clip clip { get; }
    public Picture shadow { get; }

    /// <summary>
    /// Where the middle of the spray from the watering can in its hand ends on the screen, off its feet, in the units
    /// of the map's plane, up being up, for the figure turned to the right: on average over the watering motion, as it
    /// is drawn. Zero for one that does not water.
    /// </summary>
    public Vector2 spray => measuredSpray ??= measureSpray();

    private Vector2? measuredSpray;
    public AudioSource audioSource { get; }
    public string currentState { get; private set; } = DEFAULT_STATE;
    public bool isInTransition => transitionLeft > 0;

    /// <summary>Shown in the interface, where it is silent and narrows as it is turned towards the eye.</summary>
    public bool isOnTurntable { get; set; }

    /// <summary>How much nearer than its place it is drawn.</summary>
    public float depthBias { get; set; }

    public float depth => iso.Node.Z + Z;

    /// <summary>How opaque a point of the figure is to take a touch: its soft shadow and the air round it do not.</summary>
    private const byte DRAWN_ALPHA = 128;

    /// <summary>Whether the figure, as it shows now, is drawn at a point of the screen plane.</summary>
    public bool holds(Vector2 point)
    {
        if (!clip.ActiveInHierarchy || clip.BoxOf() is not { IsEmpty: false } box)
            return false;
        return Matrix3x2.Invert(clip.WorldMatrix, out var fromWorld)
            && Vector2.Transform(point, fromWorld) is var local
            && box.Contains(local)
            && clip.IsDrawnAt(local, DRAWN_ALPHA);
    }

    public float getFloat(string parameter) => parameter == WALK_SPEED ? walkSpeed : 0;

    public void setFloat(string parameter, float value)
    {
        if (parameter == WALK_SPEED)
            walkSpeed = value;
    }

    private Motion? motionOf(string state) => motions.Find(model.ownMotions.GetValueOrDefault(state, state));

    public void crossFade(string state, float seconds)
    {
        if (motionOf(state) is not { } motion)
        {
            Log.Error($"{model.skin} has no animation state {state}");
            return;
        }
        clip.Play(motion, fade: clip.Motion == null ? 0 : Math.Max(seconds, SHORTEST_FADE));
        clip.Blend = state == DEFAULT_STATE ? gait : null;
        (currentState, transitionLeft) = (state, seconds);
        stateSound?.onStateExit();
        stateSound = null;
    }

    /// <summary>Where the middle line of the spray ends in the picture of the watering can, in its units.</summary>
    internal static readonly Vector2 SPRAY_END = new(120, 48);

    private const int SPRAY_SAMPLES = 8;

    private Vector2 measureSpray()
    {
        if (motionOf("watering") is not { } motion)
            return Vector2.Zero;
        // Posed apart from the figure shown, so that the motion it plays now is left as it is.
        var posed = new Clip(HeroModel.getSkin(model.skin));
        posed.Play(motion);
        var sum = Vector2.Zero;
        for (var i = 0; i < SPRAY_SAMPLES; i++)
        {
            posed.Time = motion.Length * i / SPRAY_SAMPLES;
            sum += posed.PlaceOf("spill", SPRAY_END);
        }
        return sum / SPRAY_SAMPLES * Scale;
    }

    public void restart(float normalizedTime) => clip.Time = normalizedTime * (clip.Motion?.Length ?? 0);

    // Standing about, each breathes and blinks in its own time.
    protected override void Start()
    {
        if (currentState == DEFAULT_STATE)
            restart(Rng.Value);
    }

    protected override void Update()
    {
        transitionLeft = Math.Max(0, transitionLeft - Clock.Delta);
        clip.BlendWeight = walkSpeed < 0.01f ? 0 : walkSpeed;
        // Breathing needs far fewer pictures than a gesture or a gait, and either needs fewer while the map is dragged.
        var isAtRest = currentState == DEFAULT_STATE && gait != null && walkSpeed < 0.01f && !clip.IsFading;
        clip.FrameRate = (isOnTurntable, isAtRest, isDragged: Pointer.Holder is IsoInput) switch
        {
            (true, _, _) => 30,
            (_, true, var isDragged) => isDragged ? 3 : 10,
            (_, false, var isDragged) => isDragged ? 12 : 20,
        };
        if (isOnTurntable || !IsoInput.currentInput.Exists())
            return;
        if (stateSound == null)
            (stateSound = StateSounds.create(model.motions, currentState))?.onStateEnter(this);
        else
            stateSound.onStateUpdate();
    }

    protected override void LateUpdate()
    {
        // The furniture is ordered by its place on the floor alone, however low the garden lies.
        Z = Isometric.IsoToScreen(iso.Position with { Y = 0 }).Z - iso.Node.Z - depthBias;

        var forward = Facing.forward(iso.Rotation);
        var (rightwards, away) = (forward.X - forward.Z, forward.X + forward.Z);
        clip.View = away > 0.3f ? "back" : "front";
        // Facing the camera or away from it, the figure keeps the side that it came round from.
        if (MathF.Abs(rightwards) > 0.1f)
            side = MathF.Sign(rightwards);
        var swing = Maths.MoveTowards(shownSide ?? side, side, SWINGS_PER_SECOND * Clock.Delta);
        shownSide = swing;
        var breadth = isOnTurntable ? rightwards : swing;
        clip.Scale = new(MathF.CopySign(Maths.Lerp(0.72f, 1, MathF.Abs(breadth)), isOnTurntable ? side : swing), 1);
    }
}
