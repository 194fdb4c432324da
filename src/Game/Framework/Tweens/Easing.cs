/*
 * Builds the shared easing curves once and finds them by enum value, with Linear for a value that
 * neither lookup knows. Some curves are just two end keys with chosen slopes, while the others are
 * sampled from a function into a row of keys. The elastic functions combine a sine with a power of
 * two that fades or grows.
 */
namespace Brindlewick.Game.Framework.Tweens;

public enum EasingFunction
{
    EaseOut = 0,
    EaseOutBack = 1,
    EaseIn = 2,
    EaseInBack = 3,
    EaseInOut = 4,
    EaseInOutBack = 5,
}

/// <summary>
/// The numbers overlap with those of EasingFunction: 2 is EaseIn there and EaseIn2 here, so a bare
/// number needs its enum.
/// </summary>
public enum EasingFunctionGenerated
{
    EaseElasticOut = 0,
    EaseElasticIn = 1,
    EaseIn2 = 2,
    EaseOut2 = 3,
}

/// <summary>The shared easing curves. The "back" and elastic ones leave 0..1 on the way.</summary>
public static class Easing
{
    public delegate float Generator(float time);

    private const float TOLERANCE = 0.0001f;
    private const float ELASTIC_PERIOD = 0.3f;

    public static EasingCurve Linear { get; } = createSimpleCurve(1, 1);
    public static EasingCurve EaseOut { get; } = createSimpleCurve(2.685534f, 0.009043597f);
    public static EasingCurve EaseOutBack { get; } = createSimpleCurve(4.56f, 0.08f);
    /// <summary>
    /// The slopes of EaseOut swapped: almost flat at the start and steep at the end.
    /// </summary>
    public static EasingCurve EaseIn { get; } = createSimpleCurve(0.009043597f, 2.685534f);
    public static EasingCurve EaseInBack { get; } = createSimpleCurve(0.08f, 4.56f);
    public static EasingCurve EaseInOut { get; } = createSimpleCurve(0, 0);
    /// <summary>
    /// Negative slopes take the curve below 0 just after the start and above 1 just before the end.
    /// </summary>
    public static EasingCurve EaseInOutBack { get; } = createSimpleCurve(-3.26f, -3.26f);
    public static EasingCurve EaseElasticOut { get; } = GenerateCurve(elasticOut);
    public static EasingCurve EaseElasticIn { get; } = GenerateCurve(elasticIn);
    public static EasingCurve EaseIn2 { get; } = GenerateCurve(time => time * time);
    /// <summary>
    /// The square root is infinitely steep at 0, but the first key gets a finite slope from its
    /// neighbour, about 5.39 with 30 keys.
    /// </summary>
    public static EasingCurve EaseOut2 { get; } = GenerateCurve(MathF.Sqrt);

    public static EasingCurve get(EasingFunction function) =>
        function switch
        {
            EasingFunction.EaseOut => EaseOut,
            EasingFunction.EaseOutBack => EaseOutBack,
            EasingFunction.EaseIn => EaseIn,
            EasingFunction.EaseInBack => EaseInBack,
            EasingFunction.EaseInOut => EaseInOut,
            EasingFunction.EaseInOutBack => EaseInOutBack,
            _ => Linear,
        };

    public static EasingCurve getGenerated(EasingFunctionGenerated function) =>
        function switch
        {
            EasingFunctionGenerated.EaseElasticOut => EaseElasticOut,
            EasingFunctionGenerated.EaseElasticIn => EaseElasticIn,
            EasingFunctionGenerated.EaseIn2 => EaseIn2,
            EasingFunctionGenerated.EaseOut2 => EaseOut2,
            _ => Linear,
        };

    /// <summary>A curve from 0 to 1 with the given slopes at its ends.</summary>
    public static EasingCurve createSimpleCurve(float startTangent, float endTangent) =>
        new(new(0, 0, startTangent), new(1, 1, endTangent));

    /// <summary>Samples a function over 0..1; each key takes its slope from its neighbours.</summary>
    public static EasingCurve GenerateCurve(Generator generator, int resolution = 30)
    {
        // With 30 keys the times run from 0 to 29/29. The minimum of 1 avoids dividing by zero
        // when only one key is asked for.
        int last = Math.Max(resolution - 1, 1);
        return new([.. Enumerable.Range(0, Math.Max(resolution, 0)).Select(keyAt)]);

        EasingCurve.Key keyAt(int index)
        {
            float time = (float)index / last;
            // Neighbours are clamped at the ends, so an end key measures its slope over one step
            // and an inner key over two. The two times always differ, so the division below is
            // never by zero.
            float before = (float)Math.Max(index - 1, 0) / last;
            float after = (float)Math.Min(index + 1, last) / last;
            return new(time, generator(time), (generator(after) - generator(before)) / (after - before));
        }
    }

    /// <summary>
    /// At 0 the swing is -1 and the power 1, which gives 0. At 1 the formula would give about
    /// 1.0005, so the end is set to 1.
    /// </summary>
    private static float elasticOut(float time) => isEnd(time) ? 1 : MathF.Pow(2, -10 * time) * swing(time) + 1;

    /// <summary>
    /// The power grows from 1/1024 to 1, so the swings widen towards the end, where the minus sign
    /// turns the swing of -1 into 1.
    /// </summary>
    private static float elasticIn(float time) => isEnd(time) ? 1 : -MathF.Pow(2, 10 * (time - 1)) * swing(time - 1);

    private static bool isEnd(float time) => MathF.Abs(time - 1) < TOLERANCE;

    /// <summary>
    /// The shift by a quarter period makes the swing -1 at time 0, which both elastic functions
    /// rely on to meet their end values.
    /// </summary>
    private static float swing(float time) => MathF.Sin((time - ELASTIC_PERIOD / 4) * MathF.Tau / ELASTIC_PERIOD);
}
