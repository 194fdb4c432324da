using Brindlewick.Game.World.Characters.Actions;
using Brindlewick.Game.World.Map.Camera;

namespace Brindlewick.Game.World.Characters.Animals;

/// <summary>
/// How an animal on the map answers a tap: with its call, a miaow, a bark or a chirrup, whatever it is doing, and with
/// a short pose where it has no activities of its own to turn to. A cat's wagging tail or a nibble on the spot is
/// easily missed; the call is not.
/// </summary>
public static class PetCalls
{
    /// <summary>How near the middle of the view, in the map's units, the call is heard at its loudest.</summary>
    private const float LOUDEST_WITHIN = 1;

    /// <summary>How far from the middle of the view the call is no longer heard.</summary>
    private const float SILENT_BEYOND = 8;

    /// <summary>How long an animal with no activities of its own holds the pose with which it answers.</summary>
    private const float POSE_SECONDS = 1.5f;

    /// <summary>The sound that an animal makes when it is tapped; null for one that has none, as a rabbit.</summary>
    public static string? callOf(string heroId) =>
        heroId switch
        {
            _ when heroId.StartsWith("Cat", StringComparison.Ordinal) => "characters/miaow",
            _ when heroId.StartsWith("Kitty", StringComparison.Ordinal) => "characters/miaow",
            _ when heroId.StartsWith("Dog", StringComparison.Ordinal) => "characters/bark",
            _ when heroId.StartsWith("Parrot", StringComparison.Ordinal) => "characters/chirrup",
            _ => null,
        };

    /// <summary>
    /// Answers a tap on the animal: it calls out, and one with no activities of its own, which would otherwise do
    /// nothing, looks about itself for a moment where it stands.
    /// </summary>
    public static void answerTap(Hero3D hero)
    {
        if (hero.isTemporaryHidden || hero.IsDestroyed)
            return;
        callOut(hero);
        if (hero.getSelfPerformingActions().Count > 0 || hero.isShouldBeIdle())
            return;
        hero.cancelActiveAction();
        hero.runHeroAction(
            HeroAction.appendWaitTime(new HeroAction_PlayAnimation(answerPose(hero.id), 0.1f), POSE_SECONDS)
        );
    }

    /// <summary>The pose with which an animal that has no activities of its own answers a tap.</summary>
    private static string answerPose(string heroId) =>
        heroId.StartsWith("Parrot", StringComparison.Ordinal) ? "wings" : "sniffing";

    /// <summary>Plays the animal's call from where it stands, on a voice of its own that its poses do not stop.</summary>
    private static void callOut(Hero3D hero)
    {
        if (!SoundManager.isSoundOn || callOf(hero.id) is not { } name || Sounds.Get(name) is not { } sound)
            return;
        var voice = hero.GetOrAdd<AudioSource>();
        var distance = IsoInput.currentInput is { } input
            ? Vector2.Distance(input.getCameraPosition().AsVector2(), hero.animator.WorldPosition)
            : 0;
        (voice.Clip, voice.Volume) = (sound, 1 - Maths.InverseLerp(LOUDEST_WITHIN, SILENT_BEYOND, distance));
        voice.Play();
    }
}
