namespace Brindlewick.Game.Framework.Tweens;

/// <summary>One step of an animation: a timed change of one field, a wait, or an immediate call.</summary>
public partial class UTweenAction
{
    public enum Field
    {
        None = 0,
        AlphaSprite = 1,
        ColorSprite = 2,
        ColorUI2DSprite = 3,
        AlphaWidget = 4,
        Position = 5,
        Rotation = 6,
        Scale = 7,
        ProgressValue = 8,
    }

    public delegate Vector2 CustomVectorModifier(Vector2 start, Vector2 end, float percent);

    /// <summary>For stopping by tag. A successor does not inherit it.</summary>
    public int tag;

    /// <summary>Called when the step leaves its node: with true if it finished, with false if it was stopped.</summary>
    public CallbackSuccess? onEnd;

    /// <summary>Replaces the straight line between the start and the end of a move or a scaling.</summary>
    public CustomVectorModifier? customVectorModifier;

    private readonly float duration;
    private float timeLeft;
    private IUCustomAction? customAction;
    private EasingCurve? ease;
    private UTweenAction? repeatNext;
    private int repeatTimes;
    private bool repeatForever;

    // A field of one number uses the x of these.
    private Vector2 startValue;
    private Vector2 endValue;
    private Vector2? relativeEndValue;

    private UTweenAction(float duration)
    {
        if (float.IsNaN(duration))
            Log.Exception(new ArgumentException("UTweenable: NaN time passed"));
        timeLeft = this.duration = float.IsNaN(duration) ? 0 : duration;
    }

    /// <summary>A <see cref="Field"/>, or the id of a custom action's class.</summary>
    public int field { get; private init; }

    internal bool isImmediate { get; private init; }

    internal CallbackVoid? callback { get; set; }

    internal UTweenAction? nextAction { get; private set; }

    internal UTweenable? node { get; set; }

    internal UTweenManager? manager { get; set; }

    internal bool isExpired => timeLeft <= 0;

    /// <summary>Appends to the end of this chain, and returns its head.</summary>
    public UTweenAction then(UTweenAction action)
    {
        getLastAction(this).nextAction = action;
        return this;
    }

    internal void onActionAttachOnNode(UTweenable target)
    {
        node = target;
        timeLeft = duration;
        if (customAction != null)
        {
            customAction.setNode(target);
            customAction.onStart();
            return;
        }
        startValue = target.read((Field)field);
        if (relativeEndValue is { } delta)
            endValue = startValue + delta;
    }

    internal void advance(float seconds)
    {
        timeLeft -= seconds;
        float percent = duration <= 0 ? 1 : 1 - Math.Max(timeLeft, 0) / duration;
        tweenActionSet(ease?.evaluate(percent) ?? percent);
    }

    internal void tweenActionSet(float percent)
    {
        if (customAction != null)
            customAction.apply(percent);
        else
            node?.write((Field)field, valueAt(percent));
    }

    /// <summary>The successor, or the head of the chain while repeats are left.</summary>
    internal UTweenAction? takeNextStep() => nextAction ?? (repeatForever || --repeatTimes > 0 ? repeatNext : null);

    private Vector2 valueAt(float percent) =>
        customVectorModifier?.Invoke(startValue, endValue, percent) ?? Vector2.Lerp(startValue, endValue, percent);
}
