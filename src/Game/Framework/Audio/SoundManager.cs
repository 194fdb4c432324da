namespace Brindlewick.Game.Framework.Audio;

/// <summary>Plays the music and the sound effects, and keeps the player's two switches for them.</summary>
public sealed class SoundManager : Node
{
    private const string MUSIC_STATE = "st_music";
    private const string SOUND_STATE = "st_sound";
    private const float TRACK_CHANGE_SECONDS = 0.2f;
    private const float VOLUME_CHANGE_SECONDS = 0.5f;

    private static SoundManager? instance;

    private readonly AudioSource musicSource;
    private readonly SignalVoid soundChanged = new();
    private readonly Dictionary<string, float> lastPlayed = [];
    private float musicVolume = 1;
    private bool musicOn = KeyValue.readInt(MUSIC_STATE, 1) > 0;
    private bool soundOn = KeyValue.readInt(SOUND_STATE, 1) > 0;

    private SoundManager()
        : base("[SoundManager]") => musicSource = AddComponent(new AudioSource { Loop = true });

    public static SoundManager Instance => instance.Exists() ? instance : Stage.Root.Add(instance = new SoundManager());

    public static SignalVoid signalOnSoundChanged => Instance.soundChanged;

    public static SoundClip? currentBackgroundMusic => Instance.musicSource.Clip;

    public static bool isMusicOn
    {
        get => Instance.musicOn;
        set
        {
            if (value == isMusicOn)
                return;
            Instance.musicOn = value;
            KeyValue.writeBool(MUSIC_STATE, value);
            Instance.followMusicSwitch();
        }
    }

    public static bool isSoundOn
    {
        get => Instance.soundOn;
        set
        {
            if (value == isSoundOn)
                return;
            Instance.soundOn = value;
            KeyValue.writeBool(SOUND_STATE, value);
            signalOnSoundChanged.Invoke();
        }
    }

    /// <summary>The volume that the music fades to, now and after each pause.</summary>
    public static float backgroundMusicVolume
    {
        get => Instance.musicVolume;
        set => Instance.fadeMusicAsync(Instance.musicVolume = value, VOLUME_CHANGE_SECONDS).Forget();
    }

    public static void playEffect(SoundClip? clip) => playEffectVolume(clip, 1);

    public static void playEffectVolume(SoundClip? clip, float volume)
    {
        if (isSoundOn)
            Mixer.Play(clip, volume);
    }

    /// <summary>Plays the clip unless this method has played it within the given time.</summary>
    public static void playEffectOnce(SoundClip? clip, float milliseconds, float volume = 1)
    {
        if (!isSoundOn || clip == null)
            return;
        if (Clock.RealTime - Instance.lastPlayed.GetValueOrDefault(clip.Name) <= milliseconds * 0.001f)
            return;
        Instance.lastPlayed[clip.Name] = Clock.RealTime;
        playEffectVolume(clip, volume);
    }

    public static void playBackgroundMusic(SoundClip clip)
    {
        if (currentBackgroundMusic?.Name == clip.Name)
            resumeBackgroundMusic();
        else
            Instance.changeMusic(clip).Forget();
    }

    /// <summary>Fades to silence; the track plays on.</summary>
    public static void pauseBackgroundMusic() => Instance.fadeMusicAsync(0, VOLUME_CHANGE_SECONDS).Forget();

    public static void resumeBackgroundMusic()
    {
        if (isMusicOn)
            Instance.fadeMusicAsync(backgroundMusicVolume, VOLUME_CHANGE_SECONDS).Forget();
    }

    /// <summary>Calling this through <see cref="Instance"/> is what creates the manager and reads the switches.</summary>
    public void onLaunch() { }

    private async Task changeMusic(SoundClip clip)
    {
        if (!musicOn)
        {
            musicSource.Clip = clip;
            return;
        }
        if (musicSource.Clip == null)
            musicSource.Volume = 0;
        else
            await fadeMusicAsync(0, TRACK_CHANGE_SECONDS);

        musicSource.Clip = clip;
        // The player may have switched the music off during the fade.
        followMusicSwitch();
        await fadeMusicAsync(musicVolume, TRACK_CHANGE_SECONDS);
    }

    private void followMusicSwitch()
    {
        if (!musicOn)
            musicSource.Stop();
        else if (!musicSource.IsPlaying)
            musicSource.Play();
    }

    private Task<bool> fadeMusicAsync(float target, float duration)
    {
        var tween = this.getTweenManager();
        // A track change whose fade is stopped goes straight on to its next fade, which has to give way too.
        while (this.getTweenNode().actions.Count > 0)
            tween.stopAllActions(this);
        return tween.runActionAsync(this, WidgetTween.AudioVolumeAction.createAction(duration, target));
    }
}
