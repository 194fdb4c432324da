/*
 * Renders a score to mono samples by adding up its notes. Render sizes the buffer from the score's
 * length, has Play add each note to it, and then lays delayed copies over the result if there is
 * an echo. One random generator with a fixed seed serves all the notes, so their order affects the
 * noise each receives.
 */
namespace Brindlewick.Engine.Audio;

public static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const float Headroom = 0.5f;
    private const float VibratoHertz = 5.5f;

    private static readonly (float Delay, float Level)[] Reflections =
    [
        (0.061f, 0.6f),
        (0.107f, 0.5f),
        (0.173f, 0.4f),
        (0.251f, 0.28f),
        (0.367f, 0.17f),
        (0.523f, 0.09f),
    ];

    /// <summary>In a loop, what rings on past the end is heard at the beginning, so there is no seam.</summary>
    public static float[] Render(Score score)
    {
        // The extra sample keeps the buffer from being empty, which the remainders taken by its
        // length need.
        var dry = new float[(int)(score.Length * Rate) + 1];
        var noise = new Random(1);
        foreach (var note in score.Notes)
            Play(note, dry, noise);
        if (score.Echo <= 0)
            return dry;

        var wet = (float[])dry.Clone();
        foreach (var (delay, level) in Reflections)
        {
            var offset = (int)(delay * Rate);
            // Reads from dry, so reflections are not themselves reflected. Without a loop, copies
            // that would fall past the end are left out instead of wrapping.
            for (var i = 0; i < (score.IsLoop ? dry.Length : dry.Length - offset); i++)
                wet[(i + offset) % wet.Length] += dry[i] * level * score.Echo;
        }
        return wet;
    }

    private static void Play(Note note, float[] into, Random noise)
    {
        var instrument = note.Instrument;
        // Overtones from 14400 Hz up are dropped, since those above half the rate, 16000, would
        // fold back as false lower tones.
        var overtones = instrument.Overtones.Where(overtone => overtone.Ratio * note.Pitch < Rate * 0.45f).ToArray();
        var levels = overtones.Select(overtone => overtone.Level).ToArray();
        // Factors per sample: a fade of 7 leaves e^-7, about 0.001, of the level after one second.
        var fades = overtones.Select(overtone => MathF.Exp(-overtone.Fade / Rate)).ToArray();
        var (noiseLevel, noiseFade) = (instrument.Noise, MathF.Exp(-instrument.NoiseFade / Rate));
        var (first, count) = ((int)(note.Start * Rate), (int)(instrument.RingOf(note.Duration) * Rate));
        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Rate;
            var pitch = Maths.Lerp(note.Pitch, note.EndPitch, time / note.Duration);
            if (instrument.Vibrato > 0)
                pitch *= 1 + instrument.Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time);
            // Summing the phase, rather than multiplying pitch by time, keeps the wave unbroken
            // while the pitch glides or wavers.
            phase += Math.Tau * pitch / Rate;

            var sample = 0f;
            for (var k = 0; k < overtones.Length; k++)
            {
                if (levels[k] > 1e-4f)
                    sample += (float)Math.Sin(phase * overtones[k].Ratio) * (levels[k] *= fades[k]);
            }
            if (noiseLevel > 1e-4f)
            {
                // A state-variable band-pass, whose coefficient must stay below 1 to be stable.
                var coefficient = Math.Min(0.95f, MathF.Tau * pitch / Rate);
                low += coefficient * band;
                band += coefficient * (noise.NextSingle() * 2 - 1 - low - 0.8f * band);
                sample += band * (noiseLevel *= noiseFade);
            }

            // Stays 1 until the duration is over, then falls to 0 over the release; squared below,
            // it leaves a quarter at the halfway point.
            var release = 1 - Maths.Clamp01((time - note.Duration) / instrument.Release);
            var envelope = Math.Min(1, time / instrument.Attack) * release * release;
            into[(first + i) % into.Length] += sample * envelope * note.Gain * Headroom;
        }
    }
}
