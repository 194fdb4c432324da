using System.Globalization;

namespace Brindlewick.ContentBuilder.Sources;

/// <summary>A fault in a source. Its message has the form that build tools and editors link to the line.</summary>
public sealed class SourceException(string message) : Exception(message);

/// <summary>One line of a source file, with the lines that are indented under it.</summary>
public sealed class SourceLine(string file, int number, string text)
{
    public string Text { get; } = text;

    public IReadOnlyList<string> Words { get; } = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public List<SourceLine> Children { get; } = [];

    public string this[int index] => index < Words.Count ? Words[index] : throw Error("the line is too short");

    /// <summary>The unindented lines of a file, leaving out blank ones and those that start with '#'.</summary>
    public static List<SourceLine> Read(string file)
    {
        List<SourceLine> lines = [];
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            if (text.Trim() is "" or ['#', ..])
                continue;
            var line = new SourceLine(file, index + 1, text.Trim());
            if (!char.IsWhiteSpace(text[0]))
                lines.Add(line);
            else if (lines.Count > 0)
                lines[^1].Children.Add(line);
            else
                throw line.Error("the first line is indented");
        }
        return lines;
    }

    public static IEnumerable<string> FilesIn(string folder, string extension) =>
        Directory.GetFiles(folder, "*" + extension).Order(StringComparer.Ordinal);

    /// <summary>The words from one on, as running text.</summary>
    public string Rest(int index) => string.Join(' ', Words.Skip(index));

    public bool Has(string flag) => Words.Contains(flag);

    /// <summary>The value of a "name=value" word, if the line has one.</summary>
    public string? Option(string name) =>
        Words.FirstOrDefault(word => word.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    public int? IntegerOption(string name) => Option(name) is { } value ? Integer(value) : null;

    public int Integer(int index) => Integer(this[index]);

    public int Integer(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"'{word}' is not a whole number");

    public double Number(int index) =>
        double.TryParse(this[index], CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"'{this[index]}' is not a number");

    /// <summary>The numbers of a word such as "208,16" or "226x92x120".</summary>
    public int[] Integers(string word) => [.. word.Split(',', 'x').Select(Integer)];

    public T Choice<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word.Replace("-", ""), ignoreCase: true, out var value)
            ? value
            : throw Error($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>())}");

    public string Fault(string message) => $"{file}({number}): error: {message}";

    public SourceException Error(string message) => new(Fault(message));

    public string Warning(string message) => $"{file}({number}): warning: {message}";
}
