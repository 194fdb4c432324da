/*
 * Hands out one shared SoundClip per name and puts off its costs until they are needed. Asking for
 * Length reads and parses the text on the caller's thread; asking for Samples starts the rendering
 * on a worker and gives null until that is done. Voice.AddTo leaves its cursor alone meanwhile, so
 * a sound starts late rather than partway in.
 */
using System.Collections.Concurrent;

namespace Brindlewick.Engine.Audio;

/// <summary>A sound or a piece of music, synthesised from content/sounds/&lt;name&gt;.sound when it is first heard.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Score> score;
    private readonly Lazy<Task<float[]>> samples;

    internal SoundClip(string name)
    {
        Name = name;
        score = new(() => Sounds.Read(name));
        samples = new(() => Task.Run(() => Synthesiser.Render(score.Value)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => score.Value.Length;

    /// <summary>Null until a worker has made them.</summary>
    internal float[]? Samples => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;
}

public static class Sounds
{
    private static readonly ConcurrentDictionary<string, SoundClip> Clips = new();

    public static SoundClip Get(string name) => Clips.GetOrAdd(name, static name => new SoundClip(name));

    internal static Score Read(string name)
    {
        try
        {
            return Score.Parse(Content.ReadText($"sounds/{name}.sound"));
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Log.Error($"[Sounds] {name}: {failure.Message}");
            // An empty score has length 0, so Mixer.Start does not queue the clip, and since Lazy
            // keeps it, the text is not read again.
            return Score.Parse("");
        }
    }
}
