/*
 * Checks how configuration files served at login turn into typed values, and how A/B test variants
 * are laid over them. The second test repeats launches through a helper that replaces the test
 * file, logs in, rebuilds the manager and returns the values in force as one line of text.
 * Assignments have to outlive that rebuilding, so the order of the launches matters.
 */
using Brindlewick.Game.Backend.Config;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Backend;

[Collection(nameof(RemoteConfigTests))]
public class RemoteConfigTests
{
    [Fact]
    public void TheServersFileArrivesAsTypedValues() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            Assert.True(GameFeatures.vipFeature);
            game.Server.Override(
                "remote-config.json",
                """
                { "features": { "disableVip": 1 },
                  "s": { "zero": 0, "half": 1.5, "csv": "a,,b", "list": [5, 8, 0, 9], "day": { "date": "2030-01-31T18:00:00" } } }
                """
            );
            game.LogIn();

            Assert.False(GameFeatures.vipFeature);
            // A stored 0 and a fraction both yield the default of 7 when read as an integer.
            Assert.Equal((7, 7), (RemoteConfig.getInt("s", "zero", 7), RemoteConfig.getInt("s", "half", 7)));
            Assert.Equal(1.5f, RemoteConfig.getFloat("s", "half", 7), 0.0001f);
            Assert.Equal(["a", "", "b"], RemoteConfig.readStringCommaSeparatedArray("s", "csv"));
            // The zero ends the list, so the 9 behind it is dropped.
            Assert.Equal([5, 8], RemoteConfig.getIntEntryArray("s", "list"));
            Assert.Equal(new DateTime(2030, 1, 31, 18, 0, 0), RemoteConfig.getTime("s", "day", default));
        });

    [Fact]
    public void AnAssignmentLastsUntilItsTestIsFinished() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            game.Server.Override("remote-config.json", """{ "s": { "a": 1, "b": 1, "c": 1, "text": "kept" } }""");
            // Only the inside of a JSON object; Launch adds the outer braces.
            const string tests = """
                "active": {
                  "new": { "audience": "newPlayersOnly", "maxAudience": 100, "variants": { "v": { "s": { "a": 2, "text": 2 } } } },
                  "off": { "audience": "allPlayers", "maxAudience": 0, "variants": { "v": { "s": { "b": 2 } } } },
                  "rollout": { "audience": "stagedRollout", "maxAudience": 99, "variants": { "v": { "s": { "c": 2 } } } } }
                """;

            // An existing player stays out of "new", and a maximum audience of 0 keeps "off" at 1,
            // while "rollout" sets c to 2. The number offered for "text" does not displace the
            // string.
            Assert.Equal("1 1 2 kept, started: ", Launch(game, tests, newPlayer: false));
            Assert.Equal("2 1 2 kept, started: new/v", Launch(game, tests, newPlayer: true));
            // No longer a new player, yet a stays 2: the earlier assignment holds, and it is not
            // reported as started again.
            Assert.Equal("2 1 2 kept, started: ", Launch(game, tests, newPlayer: false));
            Launch(game, """ "finished": ["new"] """, newPlayer: false);
            // The test is listed as active once more, but finishing it removed the assignment, so
            // a returns to 1.
            Assert.Equal("1 1 2 kept, started: ", Launch(game, tests, newPlayer: false));
        });

    private static string Launch(OnlineGame game, string tests, bool newPlayer)
    {
        // Drops the manager so that the next access starts afresh, as a new launch would.
        RemoteConfigManager.removeInstance();
        game.Server.Override("ab-tests.json", $"{{{tests}}}");
        game.LogIn();
        var runner = new Runner(newPlayer);
        game.Stage.Await(RemoteConfigManager.Instance.initAbTests(runner));
        game.Stage.Step(2);
        var numbers = ((string[])["a", "b", "c"]).Select(key => RemoteConfig.getInt("s", key, 0));
        return $"{string.Join(' ', numbers)} {RemoteConfig.getString("s", "text", "")}, started: {runner.Started}";
    }

    /// <summary>
    /// Records starts only. A continued test leaves Started empty, which is how the launches above
    /// tell the two apart.
    /// </summary>
    private sealed class Runner(bool newPlayer) : IRemoteAbTestRunner
    {
        public string Started { get; private set; } = "";

        public bool isNewPlayer() => newPlayer;

        public void onNewTestStart(RemoteAbTest test, string variantId) => Started += $"{test.testId}/{variantId}";

        public void onTestContinue(RemoteAbTest test, string variantId) { }
    }
}
