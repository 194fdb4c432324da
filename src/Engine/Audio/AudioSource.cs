namespace Brindlewick.Engine.Audio;

/// <summary>Plays one clip at a time, for as long as its node is active.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    // The last voice started, which a later play takes up again once the mixer has let it go.
    private Voice? spare;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice != null && (voice.Loops || Clock.PreciseRealTime < voice.Began + voice.Clip.Length);

    public void Play()
    {
        Stop();
        if (Clip != null)
            voice = spare = Mixer.Start(Clip, Volume, Loop, spare);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
