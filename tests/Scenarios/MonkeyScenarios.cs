/*
 * Plays the game with seeded random input and with repeated kills, each test case in a data folder
 * of its own, since xUnit creates the class anew for each case and disposes it afterwards.
 */
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Crashes;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Monkeys;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(MonkeyScenarios))]
public sealed class MonkeyScenarios : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void RandomInputMeetsNoErrorAndNoDeadEnd(int seed)
    {
        // Sets up the profile in a run of its own, so that the monkey below starts from a saved
        // game.
        Isolated.Run(
            (folder: data.FullName, seed),
            static run =>
            {
                using var game = new GameDriver(new(run.folder));
                MonkeyProfile.For(run.seed).SetUp(game);
            }
        );
        Isolated.Run(
            (folder: data.FullName, seed),
            static run =>
            {
                using var game = new GameDriver(new(run.folder));
                // Errors apart, the run must have come to the merge board.
                Assert.Contains("MergeLevelScene", new Monkey(game, run.seed).Play(inputs: 500));
            }
        );
    }

    [Fact]
    public void AKillLosesAtMostTheLastSecond() => new CrashRun(data.FullName, seed: 1).Run(kills: 2);
}
