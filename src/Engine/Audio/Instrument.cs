namespace Brindlewick.Engine.Audio;

/// <summary>A partial of a tone: its pitch as a multiple of the note's, its level, and how fast it fades (per second).</summary>
public readonly record struct Overtone(float Ratio, float Level, float Fade);

/// <summary>A timbre: overtones, plus noise filtered around the note's pitch. Times are in seconds.</summary>
public sealed record Instrument(
    float Attack,
    float Release,
    float Vibrato,
    float Noise,
    float NoiseFade,
    params Overtone[] Overtones
)
{
    // csharpier-ignore
    private static readonly Dictionary<string, Instrument> All = new()
    {
        //                attack release vibrato noise fade  overtones
        ["marimba"] = new(0.003f, 0.35f, 0,      0,    0,  new(1, 1, 7), new(4, 0.25f, 22), new(9.9f, 0.04f, 50)),
        ["bell"]    = new(0.002f, 0.9f,  0,      0,    0,  new(1, 0.8f, 3.5f), new(2, 0.25f, 5), new(3.01f, 0.12f, 8), new(5.4f, 0.05f, 14)),
        ["pluck"]   = new(0.004f, 0.4f,  0,      0,    0,  new(1, 0.8f, 3), new(2, 0.35f, 6), new(3, 0.18f, 10), new(4, 0.07f, 16)),
        ["piano"]   = new(0.006f, 0.5f,  0,      0,    0,  new(1, 0.8f, 1.5f), new(2.002f, 0.3f, 2.6f), new(3.005f, 0.1f, 4), new(4.01f, 0.04f, 7)),
        ["flute"]   = new(0.05f,  0.14f, 0.004f, 0.1f, 3,  new(1, 0.85f, 0.3f), new(2, 0.16f, 0.6f), new(3, 0.05f, 1)),
        ["pad"]     = new(0.4f,   0.8f,  0.001f, 0,    0,  new(0.998f, 0.4f, 0.1f), new(1.002f, 0.4f, 0.1f), new(2, 0.1f, 0.2f)),
        ["bass"]    = new(0.01f,  0.15f, 0,      0,    0,  new(1, 1, 2), new(2, 0.35f, 4), new(3, 0.1f, 8)),
        ["bubble"]  = new(0.004f, 0.05f, 0,      0,    0,  new(1, 1, 16), new(2, 0.1f, 30)),
        ["chirp"]   = new(0.012f, 0.04f, 0.02f,  0,    0,  new(1, 0.8f, 4), new(2, 0.08f, 8)),
        ["wood"]    = new(0.001f, 0.06f, 0,      0.8f, 90, new(1, 0.9f, 42), new(2.6f, 0.35f, 70)),
        ["thud"]    = new(0.003f, 0.15f, 0,      0.8f, 40, new(1, 1, 16), new(1.6f, 0.25f, 30)),
        ["shaker"]  = new(0.008f, 0.06f, 0,      1,    35),
        ["whoosh"]  = new(0.09f,  0.16f, 0,      1,    2),
        ["wind"]    = new(1.2f,   1.6f,  0.03f,  1,    0),
    };

    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");

    /// <summary>How long a note of this duration can be heard.</summary>
    public float RingOf(float duration) => duration + Release;
}
