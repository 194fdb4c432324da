using System.Text.RegularExpressions;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Scenarios;

/// <summary>Plays each script of this folder in a new profile. A line "restart" closes the game and opens it again.</summary>
public class ScriptedScenarios
{
    private static readonly string Folder = Path.Combine(Content.Root, "..", "tests", "Scenarios");

    public static TheoryData<string> Scripts =>
        [.. Directory.GetFiles(Folder, "*.script").Select(path => Path.GetFileName(path)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void RunsToItsEndWithoutErrors(string name)
    {
        var data = Directory.CreateTempSubdirectory("brindlewick-");
        foreach (
            var run in Regex.Split(
                File.ReadAllText(Path.Combine(Folder, name)),
                @"^restart\s*$",
                RegexOptions.Multiline
            )
        )
        {
            Isolated.Run(
                (Data: data.FullName, Script: run),
                static given =>
                {
                    using var game = new GameDriver(new(given.Data));
                    ScriptRunner.Run(game, given.Script);
                    Assert.Empty(game.Errors);
                }
            );
        }
        data.Delete(recursive: true);
    }
}
