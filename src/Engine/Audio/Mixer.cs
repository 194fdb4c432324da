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
            Voices.RemoveAll(static voice => voice.HasEnded);
        }
        // Many sounds at once are squeezed rather than clipped.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    internal static Voice Start(SoundClip clip, float volume, bool loops)
    {
        var voice = new Voice(clip, volume, loops);
        // Reading the length reports a missing or broken description, with or without a device.
        if (clip.Length > 0 && HasDevice)
        {
            lock (Voices)
            {
                if (loops || Voices.Count < MostVoices)
                    Voices.Add(voice);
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

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public double Began { get; } = Clock.PreciseRealTime;

    public float Volume { get; set; } = volume;

    public bool IsStopped { get; set; }

    public bool HasEnded { get; private set; }

    public void AddTo(Span<float> buffer)
    {
        if (clip.Samples is not { Length: > 0 } samples)
            return;
        var target = IsStopped ? 0 : Volume;
        for (var i = 0; i < buffer.Length && !HasEnded; i++)
        {
            gain = Maths.MoveTowards(gain, target, GainStep);
            buffer[i] += samples[cursor] * gain;
            cursor = (cursor + 1) % samples.Length;
            HasEnded = (cursor == 0 && !loops) || (IsStopped && gain == 0);
        }
    }
}
