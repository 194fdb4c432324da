/*
 * Turns the text of a sound into notes timed in seconds, ready for Synthesiser. Parse goes through
 * the lines in order: ReadLine handles settings and track headings, and ReadStep turns each
 * remaining word into notes and moves the track's time on. Order matters, since a tempo applies
 * only to what comes after it. A bad number, pitch or instrument name throws a FormatException,
 * which Sounds.Read catches.
 */
using System.Globalization;

namespace Brindlewick.Engine.Audio;

/// <summary>One note: times in seconds, pitches in hertz. It glides when the two pitches differ.</summary>
public readonly record struct Note(
    Instrument Instrument,
    float Gain,
    float Start,
    float Duration,
    float Pitch,
    float EndPitch
);

/// <summary>A sound's description. content/sounds/README.md explains the notation.</summary>
public sealed class Score
{
    private readonly List<Note> notes = [];
    private float secondsPerBeat = 1;
    private float loopLength;
    private Track? track;

    public IReadOnlyList<Note> Notes => notes;

    public float Echo { get; private set; }

    public bool IsLoop => loopLength > 0;

    /// <summary>Asked for in every frame while it plays, so it is found once, when the score is read.</summary>
    public float Length { get; private set; }

    public static Score Parse(string text)
    {
        var score = new Score();
        foreach (var line in text.Split('\n').Where(line => !line.TrimStart().StartsWith('#')))
            score.ReadLine(line.Split([' ', '\t', '\r', '|'], StringSplitOptions.RemoveEmptyEntries));
        // A loop lasts as long as it says. Otherwise the note that rings longest decides, plus 0.6
        // seconds for an echo, whose last reflection comes after 0.523.
        score.Length =
            score.IsLoop || score.notes.Count == 0
                ? score.loopLength
                : score.notes.Max(note => note.Start + note.Instrument.RingOf(note.Duration))
                    + (score.Echo > 0 ? 0.6f : 0);
        return score;
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                secondsPerBeat = 60 / Number(beatsPerMinute);
                break;
            case ["loop", var beats]:
                // Uses the tempo read so far: after "tempo 120", "loop 8" gives 8 * 0.5 = 4
                // seconds.
                loopLength = Number(beats) * secondsPerBeat;
                break;
            case ["echo", var amount]:
                Echo = Number(amount);
                break;
            case [var name, var gain, .. var rest] when gain.EndsWith(':'):
                // Each heading, such as "bell 0.5:", starts again at time 0, so tracks sound
                // together; lines without one carry on the current track.
                track = new Track(Instrument.Named(name), Number(gain[..^1]));
                Array.ForEach(rest, ReadStep);
                break;
            default:
                Array.ForEach(words, ReadStep);
                break;
        }
    }

    private void ReadStep(string step)
    {
        if (track == null)
            throw new FormatException($"\"{step}\" belongs to no instrument.");
        var parts = step.Split('/');
        // The length sticks: in "C4/2 E4" both notes last two beats.
        if (parts.Length > 1)
            track.Beats = Number(parts[1]);
        var duration = track.Beats * secondsPerBeat;
        // "C4+E4" adds two notes at once; "-" adds none, but the time below still moves on.
        foreach (var glide in parts[0].Split('+').Where(name => name != "-").Select(name => name.Split('>')))
            notes.Add(new Note(track.Instrument, track.Gain, track.Time, duration, Pitch(glide[0]), Pitch(glide[^1])));
        track.Time += duration;
    }

    private static float Pitch(string name)
    {
        var semitone = name.Length > 1 && char.IsLetter(name[0]) ? "C.D.EF.G.A.B".IndexOf(name[0]) : -1;
        if (semitone < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");
        semitone += name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // Counts from A4, semitone 9, at 440 Hz: Bb3 is semitone 11 - 1 = 10, so the exponent is
        // -1 + 1/12 and the pitch about 233 Hz.
        return 440 * MathF.Pow(2, name[^1] - '4' + (semitone - 9) / 12f);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private sealed record Track(Instrument Instrument, float Gain)
    {
        public float Time { get; set; }

        public float Beats { get; set; } = 1;
    }
}
