namespace Brindlewick.Game.Tutorials.Overlay;

public enum TutorialArrowType
{
    Arrow,

    /// <summary>A hand that taps.</summary>
    Hand,

    /// <summary>A hand that keeps its finger down.</summary>
    HandInPlace,
}

/// <summary>The bobbing arrow, whose origin is its middle, or the hand, whose origin is its fingertip.</summary>
public sealed class TutorialArrow : Widget
{
    private const float ART_SIZE = 200;
    private const float BUTTON_ARROW_SIZE = 130;
    private const float BOB_SECONDS = 0.8f;

    private static readonly Vector2 fingertip = new(0.2f, 0.93f);

    /// <summary>From the fingertip to the wrist.</summary>
    private static readonly Vector2 reach = new(110, -140);

    private readonly Node mirror = new("Mirror");
    private readonly Node rotate = new("Rotate");
    private readonly Node move = new("Move");
    private readonly Picture ripple = new("tutorial/ripple", 150, 150) { Alpha = 0 };
    private readonly Picture hand = new("tutorial/hand", ART_SIZE, ART_SIZE) { Pivot = fingertip };
    private readonly StateLayout stateLayout = new();

    public TutorialArrow()
        : base(ART_SIZE, ART_SIZE)
    {
        move.Add(stateLayout.only(new Picture("tutorial/arrow", ART_SIZE, ART_SIZE), TutorialArrowType.Arrow));
        move.Add(stateLayout.only(ripple, TutorialArrowType.Hand, TutorialArrowType.HandInPlace));
        move.Add(stateLayout.only(hand, TutorialArrowType.Hand, TutorialArrowType.HandInPlace));
        Add(mirror.Holding(rotate.Holding(move)));
        stateLayout.setState(arrowType);
    }

    public TutorialArrowType arrowType { get; private set; }

    public float angle => rotate.Rotation;

    public bool disableAnimation { get; init; }

    /// <summary>How far it bobs, as a share of its size.</summary>
    public float animateAmplitude { get; init; } = 0.1f;

    /// <summary>The drag that the hand shows, in its parent's space.</summary>
    public (Vector2 from, Vector2 to)? drag { get; set; }

    public UTweenManager tween => this.getTweenManager();

    /// <summary>A button's own arrow: it stands outside this side of its parent, points at it, and is hidden at first.</summary>
    public static TutorialArrow beside(Align side)
    {
        var (facing, turn) = side switch
        {
            Align.Top => (Align.Bottom, TutorialArrowConfig.Down),
            Align.Bottom => (Align.Top, TutorialArrowConfig.Up),
            Align.Left => (Align.Right, 180),
            _ => (Align.Left, 0),
        };
        var arrow = new TutorialArrow { Anchor = new Anchor(facing, side, Vector2.Zero) };
        arrow.setSize(BUTTON_ARROW_SIZE);
        arrow.setAngle(turn);
        return arrow.Hidden();
    }

    public void setType(TutorialArrowType type)
    {
        (arrowType, drag) = (type, null);
        stateLayout.setState(type);
        if (ActiveInHierarchy)
            animate();
    }

    public void setAngle(float degrees) => rotate.Rotation = degrees;

    public void setSize(float size) => (Size, rotate.Scale) = (new(size), new(size / ART_SIZE));

    /// <summary>Taps once.</summary>
    public void playHandAnimation(CallbackVoid? callback) =>
        tween.runAction(hand, tap().then(UTweenAction.CallFunc(callback)));

    public void playHandClip() => tween.runAction(hand, UTweenAction.RepeatForever(tap()));

    /// <summary>
    /// Starts its motion over with a ripple, to point again at what it points at: a hand that shows a drag sets out
    /// again from its start, and one that rests on a button presses it once.
    /// </summary>
    public void pointAgain()
    {
        animate();
        if (drag is var (from, to))
            Tutorial.showTutorialArrowPressAndMove(this, from, to);
        else if (arrowType == TutorialArrowType.HandInPlace && !disableAnimation)
            tween.runAction(hand, tap());
        spreadRipple();
    }

    protected override void Start() => animate();

    // By an edge of the screen the hand reaches in from the other side, so as to be seen whole.
    protected override void LateUpdate()
    {
        var place = Parent?.LocalToWorld(drag?.to ?? Position) ?? default;
        var wrist = place * Stage.UnitsPerWorld + Vector2.Transform(reach, rotate.LocalMatrix);
        mirror.Scale =
            arrowType == TutorialArrowType.Arrow
                ? Vector2.One
                : new(
                    Math.Abs(wrist.X) > Stage.Width / 2 ? -1 : 1,
                    drag == null && Math.Abs(wrist.Y) > Stage.Height / 2 ? -1 : 1
                );
    }

    private void animate()
    {
        tween.stopAllActions(move);
        tween.stopAllActions(hand);
        (move.Position, hand.Scale) = (Vector2.Zero, Vector2.One);
        if (disableAnimation)
            return;
        if (arrowType == TutorialArrowType.Hand)
        {
            playHandClip();
            return;
        }
        var bob = UTweenAction
            .MoveTo(BOB_SECONDS, new(animateAmplitude * ART_SIZE, 0))
            .then(UTweenAction.MoveTo(BOB_SECONDS, Vector2.Zero));
        tween.runAction(move, UTweenAction.RepeatForever(bob));
    }

    private UTweenAction tap() =>
        UTweenAction
            .ScaleTo(0.18f, 0.82f)
            .then(UTweenAction.CallFunc(spreadRipple))
            .then(UTweenAction.ScaleTo(0.3f, 1))
            .then(UTweenAction.DelayTime(0.35f));

    private void spreadRipple()
    {
        (ripple.Scale, ripple.Alpha) = (new(0.3f), 1);
        tween.runAction(ripple, UTweenAction.ScaleTo(0.5f, 1));
        tween.runAction(ripple, UTweenAction.FadeToWidget(0.5f, 0));
    }
}
