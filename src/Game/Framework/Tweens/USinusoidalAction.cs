/*
 * Wraps another Vector2 action, which holds the target and start value and does the reading and
 * writing, and adds a sine offset to the path it yields. Attaching to a node prepares the inner
 * action, then each frame interpolate asks it for the plain position.
 */
namespace Brindlewick.Game.Framework.Tweens;

/// <summary>Adds a wobble along one axis to another movement.</summary>
public class USinusoidalAction<T> : UCustomActionBase<USinusoidalAction<T>, Vector2>
    where T : UCustomActionBase<T, Vector2>, new()
{
    private const float SAMPLE_RATE = 10;

    private readonly T sourceAction = new();
    private Vector2 impliesOnAxis;
    private float totalPhase;

    public override UTweenAction createAction(float duration, Vector2 target) =>
        createAction(duration, target, 0, Vector2.Zero);

    /// <summary>
    /// The phase is in radians over the whole step: frequency 20 and duration 0.5 give 20 * 0.5 /
    /// 10 = 1.
    /// </summary>
    public UTweenAction createAction(float duration, Vector2 target, float sinFrequency, Vector2 impactAxis) =>
        UTweenAction.createCustomAction(
            duration,
            new USinusoidalAction<T>
            {
                sourceAction = { targetValue = target },
                impliesOnAxis = impactAxis,
                totalPhase = sinFrequency * duration / SAMPLE_RATE,
            }
        );

    public override void setNode(UTweenable node)
    {
        sourceAction.setNode(node);
        // The tween calls onStart on the outer action only; without this call the source would
        // evaluate from a default start value.
        sourceAction.onStart();
    }

    public override Vector2 getValue() => sourceAction.getValue();

    public override void setValue(Vector2 value) => sourceAction.setValue(value);

    /// <summary>
    /// Both a and b go unused, since the source keeps its own start and target.
    /// </summary>
    protected override Vector2 interpolate(Vector2 a, Vector2 b, float percents) =>
        sourceAction.evaluate(percents) + impliesOnAxis * MathF.Sin(totalPhase * percents);
}
