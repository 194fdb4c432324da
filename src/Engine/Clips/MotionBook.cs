/*
 * Parses a text of named motions into Motion objects that are looked up by name. The constructor
 * cuts the text into one entry per motion; Read turns an entry into a length, tracks and faces,
 * then files the motion under its names. Entries are read from top to bottom and a "like" clause
 * copies from motions already filed, so their order in the text matters. Get keeps the parsed
 * books by file name.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Brindlewick.Engine.Clips;

/// <summary>The motions of one file in content/clips, whose README tells how they are written.</summary>
public sealed class MotionBook
{
    private static readonly ConcurrentDictionary<string, MotionBook> Files = new();

    private readonly Dictionary<string, Motion> byName = [];
    private readonly List<Motion> motions = [];

    /// <exception cref="FormatException">The text is faulty.</exception>
    public MotionBook(string text)
    {
        // Comment lines go before the joining below, so that one amid a motion does not cut it in
        // two.
        var lines = text.ReplaceLineEndings("\n").Split('\n').Where(line => !line.TrimStart().StartsWith('#'));
        // A line that starts with a space continues the one above: "walk: 1" and " arm 0 30"
        // become "walk: 1;arm 0 30".
        var entries = string.Join('\n', lines).Replace("\n ", ";", StringComparison.Ordinal).Split('\n');
        foreach (var entry in entries.Where(entry => !string.IsNullOrWhiteSpace(entry)))
            Read(entry);
    }

    /// <summary>Each motion once, however many names it has.</summary>
    public IReadOnlyList<Motion> Motions => motions;

    public static MotionBook Get(string name) =>
        Files.GetOrAdd(name, static name => new(Content.ReadText($"clips/{name}.motions")));

    public Motion? Find(string name) => byName.GetValueOrDefault(name);

    private void Read(string entry)
    {
        if (entry.Split(':', 2) is not [var head, var body])
            throw new FormatException($"A motion needs a colon after its names: {entry}");
        var names = Words(head);
        var clauses = body.Split(';').Select(Words).Where(words => words.Length > 0).ToList();
        // The first clause holds the length, and the motion loops unless "once" stands there too.
        var (length, loops) = (Number(clauses[0][0]), !clauses[0].Contains("once"));
        OrderedDictionary<(string, Channel), Track> tracks = [];
        string[] faces = [];
        foreach (var words in clauses.Skip(1))
        {
            string[] values = [.. words.Skip(1).SelectMany(Repeat)];
            if (values.Length == 0)
                throw new FormatException($"{names[0]}: \"{words[0]}\" has no keys.");
            if (words[0] == "face")
                faces = values;
            else if (words[0] == "like")
                Inherit(values);
            else
                Add(ReadTrack(words[0], values));
        }

        motions.Add(new(names[0], length, loops, [.. tracks.Values], faces));
        // Names are filed only once the entry is read, so a motion cannot be like itself. A name
        // repeated within one head fails here as well.
        if (Array.Find(names, name => !byName.TryAdd(name, motions[^1])) is { } twice)
            throw new FormatException($"Two motions are called \"{twice}\".");

        // A track goes to the end, so that it wins over an inherited one that moves the same part by other means.
        void Add(Track track)
        {
            tracks.Remove((track.Part, track.Channel));
            tracks.Add((track.Part, track.Channel), track);
        }

        void Inherit(string[] models)
        {
            foreach (var name in models)
            {
                var model = Find(name) ?? throw new FormatException($"{names[0]}: there is no \"{name}\" above it.");
                // A model without faces leaves those gathered so far; a later "face" clause
                // replaces them.
                faces = model.Faces.Length > 0 ? model.Faces : faces;
                foreach (var track in model.Tracks)
                    Add(track);
            }
        }
    }

    private static Track ReadTrack(string target, string[] values)
    {
        // Without a channel the first key decides: "hand 3,4" is a Reach, "hand 30" a Turn.
        var (part, channel) = target.Split('.') switch
        {
            [var name] => (name, values[0].Contains(',', StringComparison.Ordinal) ? Channel.Reach : Channel.Turn),
            [var name, var word] when Enum.TryParse<Channel>(word, ignoreCase: true, out var known) => (name, known),
            _ => throw new FormatException($"\"{target}\" is no part and channel."),
        };
        return new(part, channel, Array.ConvertAll(values, Key));

        static Vector2 Key(string value) =>
            value.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : new(Number(value), 0);
    }

    /// <summary>
    /// "0*3" becomes 0 0 0. As keys are spread evenly, repeating one holds it for longer.
    /// </summary>
    private static IEnumerable<string> Repeat(string word) =>
        word.Split('*') is [var value, var times] ? Enumerable.Repeat(value, (int)Number(times)) : [word];

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
