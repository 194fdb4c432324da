/*
 * Puts a hand-written players.db with older tables in the folder of a test server and checks which
 * saved games the server then treats as an account's. Each test stops the server, lets
 * WriteOlderFile replace the file, and starts the server again, so the older file is read in that
 * start. Player numbers in the test data are row numbers counted from 1, while the ids array
 * counts from 0. The server and the tests' own connections take turns at the file, so a connection
 * is opened only while the server is stopped.
 */
using System.Security.Cryptography;
using System.Text;
using Brindlewick.Protocol;
using Brindlewick.Server.Records;
using Brindlewick.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Brindlewick.Tests.Server;

/// <summary>
/// A players.db written before the sign-ins of accounts were listed: its accounts' games must still ask for their
/// sign-in when a device that has lost its identity is offered the saved games.
/// </summary>
public sealed class OlderPlayersFileTests : IDisposable
{
    // The tables as they stood then, written as that server wrote them.
    private const string OlderSchema = """
        CREATE TABLE players (row INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, record TEXT NOT NULL);
        CREATE TABLE sign_ins (hash BLOB PRIMARY KEY, player INTEGER NOT NULL REFERENCES players);
        CREATE TABLE tokens (hash BLOB NOT NULL UNIQUE, player INTEGER NOT NULL REFERENCES players);
        CREATE INDEX tokens_by_player ON tokens (player);
        CREATE TABLE sessions (hash BLOB PRIMARY KEY);
        CREATE TABLE applied (
            player INTEGER NOT NULL REFERENCES players, parcel BLOB NOT NULL, PRIMARY KEY (player, parcel)
        ) WITHOUT ROWID;
        CREATE TABLE checksums (player INTEGER PRIMARY KEY REFERENCES players, hash BLOB NOT NULL);
        """;

    /// <summary>
    /// User goes into the older file, hashed, as the "google" sign-in, and User with Token is
    /// presented to the server later, so both must come from this one account.
    /// </summary>
    private static readonly LocalAccount Zoe = LocalAccount.Open("google", "zoe", "open sesame");

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each case holds a name, the sign-ins in the order they were written, and the numbers of the
    /// players that must be found to be an account's. A sign-in written again moves to the later
    /// player: in the first case "device:d" ends at player 2, while "device.joined:d" and the
    /// google sign-in stay with player 1, so the answer is [1].
    /// </summary>
    public static TheoryData<string, (int Player, string Provider, string User)[], int[]> Histories =>
        new()
        {
            {
                // The device's game taken by a new account, played, and left: the device began a game of its own.
                "signed in, then out",
                [
                    (1, "device", "d"),
                    (1, "device", "d"),
                    (1, "device.joined", "d"),
                    (1, "google", Zoe.User),
                    (2, "device", "d"),
                ],
                [1]
            },
            {
                "still signed in",
                [
                    (2, "device", "e"),
                    (1, "device", "d"),
                    (1, "device", "d"),
                    (1, "device.joined", "d"),
                    (1, "google", Zoe.User),
                ],
                [1]
            },
            {
                // The account's game, made on another computer, chosen over the device's own, which it went back to.
                "chose the account's, then out",
                [
                    (1, "device", "e"),
                    (1, "device", "e"),
                    (1, "device.joined", "e"),
                    (1, "google", Zoe.User),
                    (2, "device", "d"),
                    (2, "device.own", "d"),
                    (1, "device", "d"),
                    (1, "device.joined", "d"),
                    (1, "google", Zoe.User),
                    (2, "device", "d"),
                ],
                [1]
            },
            { "two devices' own", [(1, "device", "d"), (2, "device", "e")], [] },
        };

    [Theory]
    [MemberData(nameof(Histories))]
    public void TheAccountsGamesOfAnOlderFileAskForTheirSignIn(
        string history,
        (int Player, string Provider, string User)[] signIns,
        int[] accounts
    )
    {
        server.Stop();
        string[] ids = WriteOlderFile(signIns);
        server.Start();

        // Each player is looked up by id, so the order of SavedPlayers does not matter here. With
        // accounts = [1] the expected pairs are (ids[0], true) and (ids[1], false).
        Assert.Equal(
            ids.Select((id, index) => (id, accounts.Contains(index + 1))),
            ids.Select(id => (id, server.Host.SavedPlayers().Single(player => player.Id == id).IsAccounts))
        );

        // Once listed, the file is not read again as an older one: a device's game given to another identity beside
        // its own stays a device's.
        string own = ids.Where((_, index) => !accounts.Contains(index + 1)).First();
        // With accounts = [1] this is ids[1], and with an empty list it is ids[0]. The restart
        // makes the server open the file anew with the added identity in it.
        server.Host.GiveDevice(own, "found too");
        server.Restart();
        Assert.False(server.Host.SavedPlayers().Single(player => player.Id == own).IsAccounts, history);

        foreach (int account in accounts)
        {
            // A device identity alone is refused with an exception, and the same game is then
            // given once the account's sign-in comes along. The refusal must therefore leave the
            // game as it was.
            Assert.Throws<ArgumentException>(() => server.Host.GiveDevice(ids[account - 1], "found"));
            Assert.True(
                server.Host.GiveDeviceToAccount(ids[account - 1], "found", ("google", Zoe.User, Zoe.Token)),
                history
            );
        }

        // The server of then still opens the file.
        server.Stop();
        using var older = Connect();
        // A plain CREATE TABLE fails on a table that exists, so the statements become IF NOT
        // EXISTS ones before they run on the file the server has used.
        Execute(
            older,
            OlderSchema
                .Replace("CREATE TABLE", "CREATE TABLE IF NOT EXISTS")
                .Replace("CREATE INDEX", "CREATE INDEX IF NOT EXISTS")
        );
        Assert.Equal(2L, Convert.ToInt64(Scalar(older, "SELECT count(*) FROM players")));
    }

    [Fact]
    public void ADamagedOlderFileIsKeptAsideAsItWasFoundAndItsSpareTakesOver()
    {
        server.Stop();
        // The device's game taken by an account and left, as in the first history above.
        string[] ids = WriteOlderFile([
            (1, "device", "d"),
            (1, "device", "d"),
            (1, "device.joined", "d"),
            (1, "google", Zoe.User),
            (2, "device", "d"),
        ]);
        string file = Path.Combine(server.Folder, "players.db");
        // The spare is copied before the damage, so it holds the same two players without the bad
        // checksum.
        File.Copy(file, file + ".bak");
        // The inserted row gives player 1 a checksum that its record does not match. Closing this
        // only connection folds the write-ahead log back into players.db, so the bytes read next
        // include the bad row.
        using (var older = Connect())
            Execute(older, "PRAGMA journal_mode = WAL; INSERT INTO checksums VALUES (1, x'00')");
        byte[] found = File.ReadAllBytes(file);

        // The first start sets the damaged file aside and reports it by throwing; it is the second
        // start that must succeed from the spare.
        var error = Assert.Throws<InvalidDataException>(server.Start);

        string aside = Assert.Single(Directory.GetFiles(server.Folder, "players.db.damaged-*"));
        Assert.Contains("does not match its checksum", error.Message);
        // The comparison is byte for byte, so the server must not have changed the file's tables
        // before setting it aside.
        Assert.Equal(found, File.ReadAllBytes(aside));
        server.Start();
        // The order of the list counts here: the second player comes before the first. The spare
        // is an older file too, so player 1 must again be found to be the account's.
        Assert.Equal(
            [(ids[1], false), (ids[0], true)],
            server.Host.SavedPlayers().Select(player => (player.Id, player.IsAccounts))
        );
    }

    /// <summary>Writes the players and their sign-ins in the order given, and answers the players' ids.</summary>
    private string[] WriteOlderFile((int Player, string Provider, string User)[] signIns)
    {
        // The pattern also takes what lies beside the database, such as a spare or a write-ahead
        // log, which would otherwise outlive the database it belongs to.
        foreach (string file in Directory.GetFiles(server.Folder, "players.db*"))
            File.Delete(file);
        using var older = Connect();
        Execute(older, OlderSchema);
        string[] ids = [Guid.NewGuid().ToString(), Guid.NewGuid().ToString()];
        foreach (var (id, index) in ids.Select((id, index) => (id, index)))
        {
            var record = PlayerRecord.Create(id, 0, 200 + index, 20);
            // Row numbers are given outright as index + 1, so that the player numbers in signIns
            // point at them: ids[0] is row 1.
            Execute(older, "INSERT INTO players VALUES ($0, $1, $2)", index + 1, id, record.Root.ToJsonString());
        }
        // The key is the hash of "provider:user", for example "device:d". A repeated sign-in
        // replaces its earlier row, so the last player written keeps it.
        foreach (var (player, provider, user) in signIns)
            Execute(
                older,
                "INSERT OR REPLACE INTO sign_ins VALUES ($0, $1)",
                SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{user}")),
                player
            );
        return ids;
    }

    /// <summary>
    /// The caller must dispose the connection. Without pooling that closes the file at once, so the
    /// server can open it and a test can read or delete it.
    /// </summary>
    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(server.Folder, "players.db"),
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql, params object[] values)
    {
        using var command = Command(connection, sql, values);
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, sql, []);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Values are bound by position, the first as $0 and the next as $1, so the SQL must number its
    /// parameters from 0.
    /// </summary>
    private static SqliteCommand Command(SqliteConnection connection, string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (value, index) in values.Select((value, index) => (value, index)))
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
