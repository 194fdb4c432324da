using System.Globalization;
using System.Text.RegularExpressions;

namespace Brindlewick.Workshop.Scripting;

public delegate void ScriptCommand(GameDriver game, ScriptArguments arguments);

/// <summary>A family of script commands. Every class that implements this is found by itself.</summary>
public interface IScriptCommands
{
    Dictionary<string, ScriptCommand> Commands { get; }
}

/// <summary>The words after a command, taken from left to right.</summary>
public sealed class ScriptArguments(IEnumerable<string> words)
{
    private readonly Queue<string> left = new(words);

    public bool HasMore => left.Count > 0;

    public string Text() => left.TryDequeue(out var word) ? word : throw new DriverException("An argument is missing.");

    public double Number() => double.Parse(Text(), CultureInfo.InvariantCulture);

    public double Number(double fallback) => HasMore ? Number() : fallback;

    public int Integer() => (int)Number();

    /// <summary>"x,y" in the pixels of a 540 x 960 picture, or the text or name of a widget.</summary>
    public Vector2 Point(GameDriver game)
    {
        var word = Text();
        return word.Split(',') is [var x, var y] && int.TryParse(x, out var column) && int.TryParse(y, out var row)
            ? new Vector2(column * 2 - Stage.Width / 2, Stage.Height / 2 - row * 2)
            : game.Find(word);
    }
}

public static partial class ScriptRunner
{
    /// <summary>Runs one command a line, or several parted by semicolons. A line that fails ends the run.</summary>
    public static void Run(GameDriver game, string script)
    {
        var commands = Discovery.All<IScriptCommands>().SelectMany(family => family.Commands).ToDictionary();
        foreach (var (index, line) in script.Split('\n').Index().Where(each => !each.Item.TrimStart().StartsWith('#')))
        {
            foreach (Match statement in Statement.Matches(line))
            {
                var words = Word.Matches(statement.Value).Select(word => word.Value.Trim('"')).ToList();
                try
                {
                    if (words is [var name, ..])
                        (commands.GetValueOrDefault(name) ?? throw new DriverException("There is no such command."))(
                            game,
                            new(words.Skip(1))
                        );
                }
                catch (Exception failure) when (failure is DriverException or FormatException)
                {
                    throw new DriverException($"line {index + 1}, {statement.Value.Trim()}: {failure.Message}");
                }
            }
        }
    }

    [GeneratedRegex("(\"[^\"]*\"|[^;\"])+")]
    private static partial Regex Statement { get; }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word { get; }
}
