/*
 * Turns the script files of the scenarios folder into test cases. Scripts deals the sorted file
 * names out to twelve shares, and each nested class takes one share and hands its names to Play.
 * Play cuts a script at its restart lines and runs the parts in turn on one data folder, with a
 * new game for each. The nested classes are separate xUnit collections, which is what lets them
 * run at the same time.
 */
using System.Text.RegularExpressions;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Scenarios;

/// <summary>Plays each script of this folder in a new profile. A line "restart" closes the game and opens it again.</summary>
[Collection(nameof(ScriptedScenarios))]
public static class ScriptedScenarios
{
    /// <summary>
    /// Must equal the number of nested classes, whose MemberData arguments run from 0 to 11. A
    /// share that no class asks for would leave its scripts unplayed without any failure.
    /// </summary>
    private const int Shares = 12;

    private static readonly string Folder = Path.Combine(Content.Root, "..", "tests", "Scenarios");

    /// <summary>
    /// GetFiles promises no order, so the names are sorted first; otherwise two shares could
    /// disagree about who has a script. With 30 scripts, share 0 gets those at 0, 12 and 24, and
    /// share 6 those at 6 and 18.
    /// </summary>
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
        // One folder for the whole script: a part after a restart finds what the part before it
        // saved.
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
                    // Checked after each part, while its game is still open, so an error before a
                    // restart is not lost.
                    Assert.Empty(game.Errors);
                }
            );
        }
    }

    // The rows of one class run one after another, so the scripts are dealt out to several that run side by side.
    [Collection(nameof(FirstShare))]
    public class FirstShare
    {
        /// <summary>
        /// MemberType is needed because Scripts belongs to the outer class, while xUnit looks in
        /// the test class by default.
        /// </summary>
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

    [Collection(nameof(FifthShare))]
    public class FifthShare
    {
        [Theory, MemberData(nameof(Scripts), 4, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(SixthShare))]
    public class SixthShare
    {
        [Theory, MemberData(nameof(Scripts), 5, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(SeventhShare))]
    public class SeventhShare
    {
        [Theory, MemberData(nameof(Scripts), 6, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(EighthShare))]
    public class EighthShare
    {
        [Theory, MemberData(nameof(Scripts), 7, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(NinthShare))]
    public class NinthShare
    {
        [Theory, MemberData(nameof(Scripts), 8, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(TenthShare))]
    public class TenthShare
    {
        [Theory, MemberData(nameof(Scripts), 9, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    [Collection(nameof(EleventhShare))]
    public class EleventhShare
    {
        [Theory, MemberData(nameof(Scripts), 10, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }

    /// <summary>
    /// The last share, Shares - 1. A further class needs a higher Shares, and the scripts are then
    /// dealt out anew.
    /// </summary>
    [Collection(nameof(TwelfthShare))]
    public class TwelfthShare
    {
        [Theory, MemberData(nameof(Scripts), 11, MemberType = typeof(ScriptedScenarios))]
        public void RunsToItsEndWithoutErrors(string name) => Play(name);
    }
}
