/*
 * Pairs a motion set and an animation state with the sound that goes with them, or with null where
 * the state has none. The switch in create tries its arms from the top down, and the small helpers
 * load the clip by name and settle how it repeats. Nothing is kept between calls, so each match
 * builds a new sound object.
 */
using static Brindlewick.Game.World.Characters.Models.AnimationStartSound;

namespace Brindlewick.Game.World.Characters.Models;

/// <summary>Which animation states are heard. The sounds are in content/sounds/characters.</summary>
public static class StateSounds
{
    /// <summary>
    /// Names are matched whole, so "work_rake" gives the sweeping sound while "work_rake_hight"
    /// falls through to null. Only the default state looks at the motion set; a set other than
    /// "people" or "animals" gets null there, without an error.
    /// </summary>
    public static AnimationStartSound? create(string motions, string state) =>
        (motions, state) switch
        {
            ("people", HeroAnimator.DEFAULT_STATE) => steps("steps"),
            ("animals", HeroAnimator.DEFAULT_STATE) => steps("paws"),
            (_, "watering") => repeating("watering"),
            (_, "sweeping" or "work_mop" or "work_rake" or "work_with_rake" or "dust_clean") => repeating("sweeping"),
            (_, "painting_wall" or "paint_sit" or "paint_stand" or "work_with_rag") => repeating("sweeping", 0.3f),
            (_, "work_hammer_stand" or "work_hammer_stand_low" or "work_hammer_sit") => repeating("hammer"),
            (_, "work_floor" or "work_with_hammer_restore" or "cut") => repeating("hammer"),
            (_, "work_dig_sit" or "work_dig_stand") => repeating("digging", 0.3f),
            (_, "work_spray_bush" or "paint") => repeating("spray", 0.4f),
            (_, "work_drill_stand" or "cooking") => repeating("whirr", 0.2f),
            (_, "applause" or "small_applause" or "applause_sit") => repeating("applause"),
            (_, "reading" or "sitting_reading" or "read" or "read_book" or "newspaper_read") => repeating("page", 3),
            (_, "sitting_drinking_tea" or "sitting_drink" or "drink_tea") => once("teacup"),
            (_, "phone" or "phone_start") => once("phone"),
            (_, "take_photo") => once("shutter"),
            (_, "play_guitar") => repeating("guitar"),
            (_, "play_cello") => repeating("cello"),
            (_, "bark") => new(clip("bark"), Repeat.MultipleTimes, 0.3f, repeatTimes: 3),
            (_, "yawn" or "trick" or "stand_onlegs") => once("miaow"),
            (_, "wings") => once("chirrup"),
            _ => null,
        };

    private static SoundClip clip(string name) => Sounds.Get($"characters/{name}");

    private static AnimationStartSound once(string name) => new(clip(name), Repeat.Once);

    private static AnimationStartSound repeating(string name, float pause = 0) =>
        new(clip(name), Repeat.Infinite, pause);

    /// <summary>
    /// The default state's sounds are the only ones built as AnimationStartSoundParameter; create
    /// hands them back under the common type.
    /// </summary>
    private static AnimationStartSoundParameter steps(string name) => new(clip(name), Repeat.Infinite);
}
