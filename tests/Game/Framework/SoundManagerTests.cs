/*
 * Drives the static SoundManager on a simulated clock: each test issues calls, lets the stage run
 * for some seconds and then reads the music source or counts the clips the mixer started.
 */
using Brindlewick.Game.Framework.Audio;

namespace Brindlewick.Tests.Game.Framework;

public class SoundManagerTests
{
    private readonly VirtualStage stage = new();

    private static AudioSource Music => SoundManager.Instance.GetOrAdd<AudioSource>();

    [Fact]
    public void MusicSwitchedOffDuringATrackChangeStaysOff()
    {
        SoundManager.playBackgroundMusic(Sounds.Get("first"));
        stage.Run(1);
        SoundManager.playBackgroundMusic(Sounds.Get("second"));
        // Stops a tenth of a second into the change of track, so that the switch lands while it is
        // still under way.
        stage.Run(0.1);
        SoundManager.isMusicOn = false;
        stage.Run(1);
        Assert.False(Music.IsPlaying);

        SoundManager.isMusicOn = true;
        Assert.Equal((true, "second", 1f), (Music.IsPlaying, Music.Clip?.Name, Music.Volume));
    }

    [Fact]
    public void TheLastFadeWinsOverATrackChange()
    {
        SoundManager.playBackgroundMusic(Sounds.Get("first"));
        stage.Run(1);
        SoundManager.playBackgroundMusic(Sounds.Get("second"));
        // The pause follows with no time in between: the new clip still arrives, but its volume
        // ends at 0.
        SoundManager.pauseBackgroundMusic();
        stage.Run(1);

        Assert.Equal(("second", 0f), (Music.Clip?.Name, Music.Volume));
    }

    [Fact]
    public void EffectsObeyTheThrottleAndTheSwitch()
    {
        var played = 0;
        Mixer.Started += Count;
        for (var i = 0; i < 3; i++)
        {
            // Calls fall at 0, 0.3 and 0.6 seconds. The second is within 500 ms of the first and
            // is dropped, so two clips start.
            SoundManager.playEffectOnce(Sounds.Get("tick"), 500);
            stage.Run(0.3);
        }
        SoundManager.isSoundOn = false;
        SoundManager.playEffect(Sounds.Get("tick"));
        Mixer.Started -= Count;

        Assert.Equal(2, played);

        void Count(SoundClip clip) => played++;
    }
}
