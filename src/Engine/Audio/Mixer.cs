namespace Brindlewick.Engine.Audio;

/// <summary>Adds up everything that is playing. With no device attached it stays silent and does no work.</summary>
public static class Mixer
{
    public const int SampleRate = 32000;

    private const int MostVoices = 32;

    private static readonly List<Voice> Voices = [];

    public static bool HasDevice { get; set; }

    /// <summary>Silences everything and holds each sound where it is.</summary>
    public static bool Paused { get; set; }

    public static event Action<SoundClip>? Started;

    public static void Play(SoundClip? clip, float volume = 1)
    {
        if (clip != null)
            Start(clip, volume, loops: false);
    }

    /// <summary>Fills the buffer with mono samples. The device's thread calls this.</summary>
    public static void Read(Span<float> buffer)
    {
        buffer.Clear();
        if (Paused)
            return;
        lock (Voices)
        {
            foreach (var voice in Voices)
                voice.AddTo(buffer);
            foreach (var voice in Voices)
                voice.IsMixed = !voice.HasEnded;
            Voices.RemoveAll(static voice => !voice.IsMixed);
        }
        // Many sounds at once are squeezed rather than clipped.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    /// <param name="spare">An earlier voice of the caller's, used again if nothing mixes it any more, so that a sound
    /// that is played over and over makes no garbage.</param>
    internal static Voice Start(SoundClip clip, float volume, bool loops, Voice? spare = null)
    {
        Voice voice;
        lock (Voices)
            voice = spare is { IsMixed: false } ? spare.Restart(clip, volume, loops) : new Voice(clip, volume, loops);
        // Reading the length reports a missing or broken description, with or without a device.
        if (clip.Length > 0 && HasDevice)
        {
            lock (Voices)
            {
                if (loops || Voices.Count < MostVoices)
                {
                    Voices.Add(voice);
                    voice.IsMixed = true;
                }
            }
        }
        Started?.Invoke(clip);
        return voice;
    }
}

internal sealed class Voice(SoundClip clip, float volume, bool loops)
{
    // The gain follows the volume over a few milliseconds, since a jump would click.
    private const float GainStep = 200f / Mixer.SampleRate;

    private int cursor;
    private float gain = volume;

    public SoundClip Clip { get; private set; } = clip;

    public bool Loops { get; private set; } = loops;

    public double Began { get; private set; } = Clock.PreciseRealTime;

    public float Volume { get; set; } = volume;

    public bool IsStopped { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>In the mixer's list, where the device's thread may be reading it. Changed only under its lock.</summary>
    public bool IsMixed { get; set; }

    /// <summary>Starts it from the beginning, as a new voice would. Only while nothing mixes it.</summary>
    public Voice Restart(SoundClip sound, float level, bool repeats)
    {
        (Clip, Loops, Began, Volume, gain) = (sound, repeats, Clock.PreciseRealTime, level, level);
        (cursor, IsStopped, HasEnded) = (0, false, false);
        return this;
    }

    public void AddTo(Span<float> buffer)
    {
        if (Clip.Samples is not { Length: > 0 } samples)
            return;
        var target = IsStopped ? 0 : Volume;
        for (var i = 0; i < buffer.Length && !HasEnded; i++)
        {
            gain = Maths.MoveTowards(gain, target, GainStep);
            buffer[i] += samples[cursor] * gain;
            cursor = (cursor + 1) % samples.Length;
            HasEnded = (cursor == 0 && !Loops) || (IsStopped && gain == 0);
        }
    }
}
