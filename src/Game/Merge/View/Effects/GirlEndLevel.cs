/*
 * Chains four two-part clips, a portrait and a jar, on one EffectPlayer. showJarAnimation() plays
 * the start once and then loops with the jar in hand; hideJarAnimation() lowers the jar once and
 * then loops the clapping. The clips do not fade, and each begins in the pose where the one before
 * ends, so the changes do not blink.
 */
namespace Brindlewick.Game.Merge.View.Effects;

/// <summary>Alice celebrates: she pops up with a jar, puts it down and cheers.</summary>
public sealed class GirlEndLevel : Node
{
    private const string HAPPY = "built/portraits/Hero-happy";
    private const string LAUGHING = "built/portraits/Hero-laughing";
    private const string JAR = "board/effects/jar";

    /// <summary>
    /// The start clip ends with the jar here and the next two begin from here, so they have to
    /// share the value.
    /// </summary>
    private static readonly Vector2 inHands = new(170, -150);

    private readonly EffectPlayer player = new();

    public GirlEndLevel() => Add(player);

    public SignalVoid signalStartAnimationEnded { get; } = new();

    public EffectClip? clipStart { get; init; } = clip(0.4f, HAPPY, t => new(default, t), t => new(inHands * t, t));
    public EffectClip? clipLoopJar { get; init; } =
        clip(1.2f, HAPPY, _ => new(default), t => new(inHands, rotation: 8 * MathF.Sin(MathF.Tau * t)));
    public EffectClip? clipDown { get; init; } =
        clip(0.3f, HAPPY, _ => new(default), t => new(inHands - new Vector2(0, 120 * t), alpha: 1 - t));
    public EffectClip? clipLoopClap { get; init; } =
        clip(0.45f, LAUGHING, t => new(new(0, 18 * MathF.Sin(MathF.PI * t))), _ => new(default, alpha: 0));

    public void showJarAnimation() =>
        play(
            clipStart,
            "ClipStart",
            then: () =>
            {
                // The loop starts before the signal, so a listener that calls hideJarAnimation()
                // at once replaces the loop instead of being overwritten by it.
                play(clipLoopJar, "ClipLoopJar");
                signalStartAnimationEnded.Invoke();
            }
        );

    public void hideJarAnimation() => play(clipDown, "ClipDown", then: () => play(clipLoopClap, "ClipLoopClap"));

    private static EffectClip clip(
        float duration,
        string portrait,
        Func<float, EffectPose> girl,
        Func<float, EffectPose> jar
    ) => new(duration, [new(portrait, 512, girl), new(JAR, 200, jar)], fades: false);

    /// <summary>Once when something follows, else in a loop.</summary>
    private void play(EffectClip? next, string name, Action? then = null)
    {
        // A missing clip also ends the chain: what should follow it, including the signal, does
        // not run.
        if (next == null)
            Log.Error($"{name} in GirlEndLevel is missing");
        else
            player.play(next, then == null ? EffectPlayer.ENDLESS : 1, onEnd: then);
    }
}
