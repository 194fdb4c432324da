namespace Brindlewick.Server.Storage;

/// <param name="Due">When it reaches the recipient. A neighbour's answer is written at once, and is due later.</param>
internal sealed record FriendRequest(string Id, string Sender, string Recipient, string Kind, long Due);

/// <summary>What passes between players, by their ids, since neighbours have no row. Use it inside a transaction.</summary>
internal sealed class FriendStore(Database database)
{
    // A friendship is stored once from each side.
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS friendships (
            player TEXT NOT NULL, friend TEXT NOT NULL, since INTEGER NOT NULL, PRIMARY KEY (player, friend)
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS requests (
            id TEXT PRIMARY KEY, sender TEXT NOT NULL, recipient TEXT NOT NULL, kind TEXT NOT NULL,
            due INTEGER NOT NULL, UNIQUE (recipient, sender, kind)
        );
        CREATE TABLE IF NOT EXISTS likes (liked TEXT NOT NULL, liker TEXT NOT NULL, PRIMARY KEY (liked, liker)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS invites (invited TEXT PRIMARY KEY, inviter TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS neighbour_calls (player TEXT PRIMARY KEY, day INTEGER NOT NULL);
        """;

    /// <param name="at">Leaves out friendships that begin later.</param>
    public List<string> FriendsOf(string player, long at = long.MaxValue) =>
        database.Rows(
            "SELECT friend FROM friendships WHERE player = $0 AND since <= $1 ORDER BY since",
            row => row.GetString(0),
            player,
            at
        );

    public void Befriend(string one, string other, long since) =>
        database.Execute(
            "INSERT INTO friendships VALUES ($0, $1, $2), ($1, $0, $2) ON CONFLICT DO UPDATE SET since = min(since, $2)",
            one,
            other,
            since
        );

    public void Part(string one, string other) =>
        database.Execute("DELETE FROM friendships WHERE (player, friend) IN (VALUES ($0, $1), ($1, $0))", one, other);

    /// <summary>Does nothing while the same request is still open.</summary>
    public void Send(string sender, string recipient, string kind, long due) =>
        database.Execute(
            "INSERT OR IGNORE INTO requests VALUES ($0, $1, $2, $3, $4)",
            Guid.NewGuid().ToString(),
            sender,
            recipient,
            kind,
            due
        );

    public List<FriendRequest> RequestsTo(string recipient, long now) =>
        database.Rows(
            "SELECT id, sender, kind, due FROM requests WHERE recipient = $0 AND due <= $1 ORDER BY due, rowid",
            row => new FriendRequest(row.GetString(0), row.GetString(1), recipient, row.GetString(2), row.GetInt64(3)),
            recipient,
            now
        );

    public void Close(string recipient, string requestId) =>
        database.Execute("DELETE FROM requests WHERE recipient = $0 AND id = $1", recipient, requestId);

    /// <summary>False when that like has been given before.</summary>
    public bool AddLike(string liked, string liker) =>
        database.Execute("INSERT OR IGNORE INTO likes VALUES ($0, $1)", liked, liker) == 1;

    public long LikesOf(string liked) =>
        Convert.ToInt64(database.Scalar("SELECT count(*) FROM likes WHERE liked = $0", liked));

    /// <summary>False when the player has been invited before, even if they have started over since.</summary>
    public bool AddInvite(string invited, string inviter) =>
        database.Execute("INSERT OR IGNORE INTO invites VALUES ($0, $1)", invited, inviter) == 1;

    /// <summary>False when the neighbours have called on the player that day already.</summary>
    public bool AddNeighbourCall(string player, long day) =>
        database.Execute(
            "INSERT INTO neighbour_calls VALUES ($0, $1) ON CONFLICT DO UPDATE SET day = $1 WHERE day < $1",
            player,
            day
        ) == 1;
}
