using System.Text.RegularExpressions;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Scenarios;

/// <summary>Plays each script of this folder in a new profile. A line "restart" closes the game and opens it again.</summary>
[Collection(nameof(ScriptedScenarios))]
public static class ScriptedScenarios
{
    private const int Shares = 4;

    private static readonly string Folder = Path.Combine(Content.Root, "..", "tests", "Scenarios");

    public static TheoryData<string> Scripts(int share) =>
        [
            .. Directory
                .GetFiles(Folder, "*.script")
                .Select(path => Path.GetFileName(path))
                .Order()
                .Where((_, index) => index % Shares == share),
        ];

    private static void Play(string name)
    {
        using var data = new TempFolder();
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
    }

    // The rows of one class run one after another, so the scripts are dealt out to several.
    [Collection(nameof(FirstShare))]
    public class FirstShare
    {
        [Theory, MemberData(nameof(Scripts), 0, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(SecondShare))]
    public class SecondShare
    {
        [Theory, MemberData(nameof(Scripts), 1, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(ThirdShare))]
    public class ThirdShare
    {
        [Theory, MemberData(nameof(Scripts), 2, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(FourthShare))]
    public class FourthShare
    {
        [Theory, MemberData(nameof(Scripts), 3, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }
}
