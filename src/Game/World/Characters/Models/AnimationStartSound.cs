/*
 * Drives the sound that goes with one animation state, through the audio source of the animator.
 * HeroAnimator calls onStateEnter once, onStateUpdate on later frames and onStateExit when the
 * state is replaced. Each update sets the volume first, then decides whether to start the clip
 * again; the subclass adds a condition through canPlaySound.
 */
using Brindlewick.Game.World.Map.Camera;

namespace Brindlewick.Game.World.Characters.Models;

/// <summary>The sound of an animation state: it plays while the state lasts, and fades with distance from the camera.</summary>
public class AnimationStartSound(
    SoundClip sound,
    AnimationStartSound.Repeat repeat,
    float pauseBetweenRepeat = 0,
    int repeatTimes = 0
)
{
    private const float MAX_VOLUME_DISTANCE = 1;
    private const float MIN_VOLUME_DISTANCE = 8;

    private AudioSource? source;
    private IsoInput? input;
    private float sinceLastTime;

    public enum Repeat
    {
        Once = 0,
        Infinite = 1,
        MultipleTimes = 2,
    }

    public int playedTimes { get; private set; }

    private bool isRepeatDue =>
        repeat == Repeat.Infinite || (repeat == Repeat.MultipleTimes && playedTimes < repeatTimes);

    public virtual void onStateEnter(HeroAnimator animator)
    {
        (source, input, playedTimes, sinceLastTime) = (animator.audioSource, IsoInput.currentInput, 0, 0);
        if (input == null)
            Log.Error("Can't play sound. AudioSource missing: " + animator.Name);
        onStateUpdate();
    }

    public void onStateUpdate()
    {
        if (source == null || input == null)
            return;
        if (!SoundManager.isSoundOn)
        {
            // The count of plays is kept, so a Once sound cut off here does not start again in
            // this state when sound is turned back on.
            source.Stop();
            return;
        }
        var distance = Vector2.Distance(input.getCameraPosition().AsVector2(), source.Node.WorldPosition);
        // Full volume at distance 1, half at 4.5, since (4.5 - 1) / (8 - 1) = 0.5, and silence at
        // 8.
        source.Volume = 1 - Maths.InverseLerp(MAX_VOLUME_DISTANCE, MIN_VOLUME_DISTANCE, distance);
        // canPlaySound only holds back a new start; a clip already playing runs on. The first play
        // needs no repeat to be due, so a repeatTimes of 3 means three plays in all, the first
        // included.
        if (source.IsPlaying || !canPlaySound() || (playedTimes > 0 && !isRepeatDue))
            return;
        // Time is added only on frames that get this far, so the pause runs from the end of the
        // clip and stands still while canPlaySound is false.
        if (playedTimes > 0 && pauseBetweenRepeat > 0.0001f && sinceLastTime <= pauseBetweenRepeat)
        {
            sinceLastTime += Clock.Delta;
            return;
        }
        (playedTimes, sinceLastTime, source.Clip) = (playedTimes + 1, 0, sound);
        source.Play();
    }

    public void onStateExit() => source?.Clip = null;

    protected virtual bool canPlaySound() => true;
}

/// <summary>Plays only while a parameter of the animator is beyond a threshold: steps, while the character moves.</summary>
public sealed class AnimationStartSoundParameter(
    SoundClip sound,
    AnimationStartSound.Repeat repeat,
    float pauseBetweenRepeat = 0
) : AnimationStartSound(sound, repeat, pauseBetweenRepeat)
{
    private HeroAnimator? lastAnimator;

    public enum Comparison
    {
        Greater = 0,
        Less = 1,
    }

    public string parameterName { get; init; } = HeroAnimator.WALK_SPEED;
    public float parameterValue { get; init; } = 0.2f;
    public Comparison comparison { get; init; }

    public override void onStateEnter(HeroAnimator animator)
    {
        // Set before the base call, which already asks canPlaySound; with no animator the answer
        // would be false.
        lastAnimator = animator;
        base.onStateEnter(animator);
    }

    /// <summary>
    /// A value equal to the threshold passes under either comparison.
    /// </summary>
    protected override bool canPlaySound() =>
        lastAnimator?.getFloat(parameterName) is { } value
        && (comparison == Comparison.Less ? value <= parameterValue : value >= parameterValue);
}
