/*
 * Plays the rows of each area against a test server and compares the player's record before the
 * action, after the game applied it, and after the server's answer. Each area gets one game, and
 * its rows share that player.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Checks;

namespace Brindlewick.Tests.Server.Parity;

/// <summary>For every action: the record as the game changes it equals the record that the server sends back.</summary>
[Collection(nameof(RecordParityTests))]
public class RecordParityTests
{
    /// <summary>
    /// Areas travel as names, which are turned back into types inside the isolated run, so two
    /// areas must not share a name.
    /// </summary>
    public static TheoryData<string> Areas => [.. Concrete<IParityRows>().Select(area => area.Name)];

    [Theory]
    [MemberData(nameof(Areas))]
    public void GameAndServerAgree(string area) =>
        Isolated.Run(
            area,
            static name =>
            {
                using var game = new OnlineGame();
                var type = Concrete<IParityRows>().Single(candidate => candidate.Name == name);
                // Rows come one at a time, so the code between two rows runs after the earlier row
                // was checked and synced.
                foreach (var row in Assert.IsAssignableFrom<IParityRows>(Activator.CreateInstance(type)).Rows())
                    Check(game, row);
            }
        );

    private static void Check(OnlineGame game, ParityRow row)
    {
        string id = row.Action.actionId;
        var before = RecordSnapshot.Of(Api.player);
        ApiPendingActions.Instance.addAction(row.Action);
        var local = RecordSnapshot.Of(Api.player);
        Assert.True(
            local.SetEquals(before) == row.ChangesNothing,
            $"{id} changed {(row.ChangesNothing ? "something" : "nothing")}"
        );

        Assert.True(game.Sync(), $"{id} was not delivered");
        Assert.Empty(game.Server.Complaints);
        // After the sync Api.player holds the server's version, so this snapshot is compared with
        // the one taken before it.
        var stored = RecordSnapshot.Of(Api.player);
        string[] differences = [.. Missing("game  ", local, stored), .. Missing("server", stored, local)];
        Assert.True(differences.Length == 0, $"{id}:\n{string.Join('\n', differences)}");

        // Called in both directions to find lines that only one side has. A row that lists
        // "profile.nicknameValidity" drops the lines starting with that path.
        IEnumerable<string> Missing(string side, HashSet<string> own, HashSet<string> other) =>
            own.Except(other).Where(line => !row.ServerDecides.Any(line.StartsWith)).Select(line => $"{side} {line}");
    }

    private static IEnumerable<Type> Concrete<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract);
}
