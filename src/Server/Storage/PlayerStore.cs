using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Server.Storage;

/// <summary>A record with the row that it came from.</summary>
internal sealed record StoredPlayer(long Row, PlayerRecord Record);

/// <summary>Players, the ways to reach them, and the actions that they have had. Use it inside a transaction.</summary>
internal sealed class PlayerStore(string dataFolder, TimeProvider time, Action<string> tell) : IDisposable
{
    public const string FileName = "players.db";

    private const int TokensKept = 50;

    private const int MostInAnInsert = 64;

    private const string OpenedByAnAccount =
        "EXISTS (SELECT 1 FROM sign_ins JOIN accounts USING (hash) WHERE sign_ins.player = players.row)";

    private static readonly string?[] AppliedInserts = new string?[MostInAnInsert + 1];

    /// <summary>Records kept in memory between saves: a tree of a few kilobytes of text takes up to a hundred.</summary>
    public const int MostKept = 1000;

    // Sign-ins and tokens each open a player, so only their hashes are kept. Of the sign-ins, those of an account are
    // also listed by their hash: a player that one of them opens is the account's, and no device may take it unasked.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (row INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sign_ins (hash BLOB PRIMARY KEY, player INTEGER NOT NULL REFERENCES players);
        CREATE TABLE IF NOT EXISTS accounts (hash BLOB PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS tokens (hash BLOB NOT NULL UNIQUE, player INTEGER NOT NULL REFERENCES players);
        CREATE INDEX IF NOT EXISTS tokens_by_player ON tokens (player);
        CREATE TABLE IF NOT EXISTS sessions (hash BLOB PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS applied (
            player INTEGER NOT NULL REFERENCES players, parcel BLOB NOT NULL, PRIMARY KEY (player, parcel)
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS checksums (player INTEGER PRIMARY KEY REFERENCES players, hash BLOB NOT NULL);
        """;

    // A file from before the accounts were listed holds only the hashes of its sign-ins, which cannot tell a device's
    // from an account's. The order that they were written in can: a sign-in to an account links the device's sign-ins
    // to the player and then the account's own, one right after the other, in one change. So a player with two
    // sign-ins next to each other in that order is taken for an account's, and the later one is listed. That errs on
    // the side of the account: a device's game that an old build gave a new identity, whose sign-ins stand next to
    // each other too, asks for a sign-in in the choice of saved games, though its device still opens it at once. An
    // account's game whose device has since signed in to another account stands alone, and is listed at the
    // account's next login. A build that knows neither the version nor the list opens the file as before.
    private const string ListOldAccounts = """
        INSERT OR IGNORE INTO accounts
        SELECT hash FROM (SELECT hash, player IS lag(player) OVER (ORDER BY rowid) AS follows FROM sign_ins)
        WHERE follows
        """;

    private readonly Database database = new(
        Path.Combine(dataFolder, FileName),
        Schema + FriendStore.Schema,
        time,
        FindGarbledRecord,
        tell,
        (1, ListOldAccounts)
    );

    // What the last save beside others stored for each player, so that the next one needs neither to read nor to parse
    // it. An entry is taken out while it is changed, and put back only once what it holds is stored.
    private readonly ConcurrentDictionary<long, (PlayerRecord Record, byte[] Stored)> kept = [];

    public FriendStore Friends => field ??= new(database);

    /// <summary>Completes once the work's changes are on disk.</summary>
    public Task<T> InTransaction<T>(Func<T> work) => database.InTransaction(work);

    public StoredPlayer? FindBySignIn(string provider, string user) =>
        Load(database.Scalar("SELECT player FROM sign_ins WHERE hash = $0", Hash($"{provider}:{user}")));

    public StoredPlayer? FindByToken(string token) => Load(RowOfToken(token));

    public long? RowOfToken(string token) =>
        database.Scalar("SELECT player FROM tokens WHERE hash = $0", Hash(token)) as long?;

    /// <summary>
    /// The player with the UTF-8 text that its record is stored as, for <see cref="TrySaveUnchanged"/>. The bytes are
    /// read as they stand in the file, where a string would be made only to be turned back into them.
    /// </summary>
    public (StoredPlayer Player, byte[] Stored)? Read(long row) =>
        database.Rows("SELECT record FROM players WHERE row = $0", text => text.GetFieldValue<byte[]>(0), row)
            is [var json]
            ? (new StoredPlayer(row, PlayerRecord.Parse(json)), json)
            : null;

    /// <summary>
    /// As <see cref="Read"/>, for a change that <see cref="TrySaveUnchanged"/> stores: the record that it last stored, or
    /// else the one in the file. Only one change of each player may be under way at a time. The text that is kept is
    /// held against the file as the change is stored, so a record that has changed there meanwhile is never saved over.
    /// </summary>
    public (StoredPlayer Player, byte[] Stored)? ReadToChange(long row) =>
        kept.TryRemove(row, out var last) ? (new StoredPlayer(row, last.Record), last.Stored) : Read(row);

    /// <summary>
    /// Stores a change that was made outside a transaction, and the parcels that it applied, as one. Answers the UTF-8
    /// text that is stored; or null, storing nothing, when the record is no longer the one that was read or a parcel
    /// has been applied since.
    /// </summary>
    /// <param name="stored">The record's text as it was read.</param>
    /// <remarks>The texts go in as bytes, which SQLite takes for text as they stand.</remarks>
    public async Task<byte[]?> TrySaveUnchanged(StoredPlayer player, byte[] stored, IReadOnlyCollection<Guid> parcels)
    {
        byte[] json = player.Record.ToUtf8();
        byte[] hash = SHA256.HashData(json);
        try
        {
            await database.InTransaction(() =>
            {
                const string update =
                    "UPDATE players SET record = CAST($1 AS TEXT) WHERE row = $0 AND record = CAST($2 AS TEXT)";
                if (database.Execute(update, player.Row, json, stored) != 1)
                    throw new StaleException();
                if (MarkAllApplied(player, parcels) != parcels.Count)
                    throw new StaleException();
                database.Execute("INSERT OR REPLACE INTO checksums VALUES ($0, $1)", player.Row, hash);
                return json;
            });
            Keep(player, json);
            return json;
        }
        catch (StaleException)
        {
            return null;
        }
    }

    /// <param name="id">A whole id, or a display id.</param>
    public StoredPlayer? FindById(string id) =>
        Load(database.Scalar("SELECT row FROM players WHERE id = $0 OR id BETWEEN $0 || '-' AND $0 || '.'", id))
            is { } player
        && (player.Record.Id == id || player.Record.DisplayId == id)
            ? player
            : null;

    /// <summary>The ids of players who can still be signed in to, from the nearest level outwards.</summary>
    public List<string> IdsNear(long level, int count) =>
        database.Rows(
            """
            SELECT id FROM players WHERE row IN (SELECT player FROM sign_ins)
            ORDER BY abs(coalesce(record ->> '$.mergeData.experienceInfo.level', 0) - $0), row DESC LIMIT $1
            """,
            row => row.GetString(0),
            level,
            count
        );

    /// <summary>The players who can be signed in to, the last made first, each with whether an account opens it.</summary>
    public List<(StoredPlayer Player, bool IsAccounts)> SignedInPlayers() =>
        database.Rows(
            $"SELECT row, record, {OpenedByAnAccount} FROM players WHERE row IN (SELECT player FROM sign_ins) ORDER BY row DESC",
            row => (new StoredPlayer(row.GetInt64(0), PlayerRecord.Parse(row.GetString(1))), row.GetBoolean(2))
        );

    /// <summary>Whether a sign-in to an account opens the player, which is then that account's.</summary>
    public bool IsAccounts(StoredPlayer player) =>
        Convert.ToBoolean(database.Scalar($"SELECT {OpenedByAnAccount} FROM players WHERE row = $0", player.Row));

    public StoredPlayer Add(PlayerRecord record, string provider, string user)
    {
        const string insert = "INSERT INTO players (id, record) VALUES ($0, $1) RETURNING row";
        long row = Convert.ToInt64(database.Scalar(insert, record.Id, record.Root.ToJsonString()));
        var player = new StoredPlayer(row, record);
        Link(player, provider, user);
        return player;
    }

    /// <summary>Answers the text that is stored.</summary>
    public string Save(StoredPlayer player)
    {
        string json = player.Record.Root.ToJsonString();
        database.Execute("UPDATE players SET record = $1 WHERE row = $0", player.Row, json);
        database.Execute("INSERT OR REPLACE INTO checksums VALUES ($0, $1)", player.Row, Hash(json));
        return json;
    }

    /// <summary>Makes the sign-in open this player, whomever it opened before.</summary>
    public void Link(StoredPlayer player, string provider, string user) =>
        database.Execute("INSERT OR REPLACE INTO sign_ins VALUES ($0, $1)", Hash($"{provider}:{user}"), player.Row);

    /// <summary>Makes the account open this player, whomever it opened before, and the player the account's.</summary>
    public void LinkAccount(StoredPlayer player, string provider, string user)
    {
        Link(player, provider, user);
        MarkAccount(provider, user);
    }

    /// <summary>Notes that the sign-in is an account's, as one linked before the list of them was kept may not be.</summary>
    public void MarkAccount(string provider, string user) =>
        database.Execute("INSERT OR IGNORE INTO accounts VALUES ($0)", Hash($"{provider}:{user}"));

    /// <summary>Whether no sign-in opens this player but those given.</summary>
    public bool IsOpenedOnlyBy(StoredPlayer player, IReadOnlyList<(string Provider, string User)> signIns)
    {
        string others = string.Join(", ", signIns.Select((_, index) => $"${index + 1}"));
        object[] values = [player.Row, .. signIns.Select(signIn => Hash($"{signIn.Provider}:{signIn.User}"))];
        string count = $"SELECT COUNT(*) FROM sign_ins WHERE player = $0 AND hash NOT IN ({others})";
        return Convert.ToInt64(database.Scalar(count, values)) == 0;
    }

    /// <summary>A lasting token for a user whose provider's own is good for one exchange.</summary>
    public string IssueSession(string user)
    {
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute("INSERT INTO sessions VALUES ($0)", Hash($"{user}:{token}"));
        return token;
    }

    public bool IsSession(string user, string token) =>
        database.Scalar("SELECT 1 FROM sessions WHERE hash = $0", Hash($"{user}:{token}")) is not null;

    /// <summary>False when the player has had this parcel before.</summary>
    public bool MarkApplied(StoredPlayer player, Guid parcel) =>
        database.Execute("INSERT OR IGNORE INTO applied VALUES ($0, $1)", player.Row, parcel.ToByteArray()) == 1;

    /// <summary>Answers how many of the parcels the player had not had before.</summary>
    /// <remarks>A few rows to each statement, which the writer runs one at a time for every save.</remarks>
    private int MarkAllApplied(StoredPlayer player, IReadOnlyCollection<Guid> parcels)
    {
        int added = 0;
        foreach (var chunk in parcels.Chunk(MostInAnInsert))
        {
            object[] values = [player.Row, .. chunk.Select(parcel => (object)parcel.ToByteArray())];
            added += database.Execute(AppliedInsert(chunk.Length), values);
        }
        return added;
    }

    private static string AppliedInsert(int count) =>
        AppliedInserts[count] ??=
            "INSERT OR IGNORE INTO applied VALUES "
            + string.Join(", ", Enumerable.Range(1, count).Select(value => $"($0, ${value})"));

    /// <summary>The game cannot renew a token, so one stays valid until many later logins have pushed it out.</summary>
    public string IssueToken(StoredPlayer player)
    {
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute("INSERT INTO tokens VALUES ($0, $1)", Hash(token), player.Row);
        database.Execute(
            "DELETE FROM tokens WHERE rowid IN (SELECT rowid FROM tokens WHERE player = $0 ORDER BY rowid DESC LIMIT -1 OFFSET $1)",
            player.Row,
            TokensKept
        );
        return token;
    }

    public void Dispose() => database.Dispose();

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    // SQLite checks its own structure, but not what a row holds. A record from before the checksums has none, and
    // one that was edited by hand may have lost its own; so every record is also held to what the game can show.
    private static string? FindGarbledRecord(Database database) =>
        database
            .Rows(
                "SELECT record, hex(hash) FROM players JOIN checksums ON player = row",
                row => Convert.ToHexString(Hash(row.GetString(0))) == row.GetString(1)
            )
            .Contains(false)
            ? "a record does not match its checksum"
        : Convert.ToInt64(database.Scalar(ImpossibleRecords, PlayerRecord.LastLevel)) > 0
            ? "a record holds what the game cannot have"
        : null;

    // What the server never writes: a record that is no object, an amount below 0 or beyond what the game can read,
    // and a level beyond the last. A key that is missing reads as its default.
    private const string ImpossibleRecords = """
        SELECT count(*) FROM players WHERE CASE
            WHEN NOT json_valid(record) OR json_type(record) <> 'object' THEN 1
            ELSE json_extract(record, '$.coreData.coins') NOT BETWEEN 0 AND 2147483647
                OR json_extract(record, '$.coreData.crystals') NOT BETWEEN 0 AND 2147483647
                OR json_extract(record, '$.mergeData.energyInfo.energy') NOT BETWEEN 0 AND 2147483647
                OR json_extract(record, '$.mergeData.experienceInfo.level') NOT BETWEEN 0 AND $0
            END
        """;

    private void Keep(StoredPlayer player, byte[] stored)
    {
        // Any record will do to make room: the one that leaves is only read from the file again.
        foreach (var entry in kept)
        {
            if (kept.Count < MostKept)
                break;
            kept.TryRemove(entry.Key, out _);
        }
        kept[player.Row] = (player.Record, stored);
    }

    private StoredPlayer? Load(object? found) => found is long row ? Read(row)?.Player : null;

    private sealed class StaleException : Exception;
}
