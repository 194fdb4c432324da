using System.Collections.Concurrent;
using System.Data;
using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;
using SQLitePCL;

namespace Brindlewick.Server.Storage;

/// <summary>
/// The SQLite file. Changes are made one at a time on a thread of their own; those that arrive together are committed
/// together, and each is on disk before its task completes. Reads from other threads see the last commit.
/// </summary>
/// <remarks>
/// The writer does not wait for the disk: it commits without a sync and goes on with the next group, while a thread
/// of its own syncs the log and only then completes the tasks of every group that was committed before the sync began.
/// </remarks>
internal sealed class Database : IDisposable
{
    private const int MostInACommit = 256;

    // The longest path, in bytes, that SQLite's own way to reach files on this system takes.
    private const int LongestPath = 512;

    // In pages: some tens of megabytes, which a start reads whole, and which the keeper has mostly copied already.
    private const int LongLog = 10_000;

    // A log that starts again from its beginning is written over in place, up to this length, where one cut short at
    // each round would grow again, and each sync would then wait for the file system's own journal.
    private const long KeptLogBytes = 64L << 20;

    // Prepared once, as the other statements are, where the transaction's own methods would compile them every time.
    private const string SavePoint = "SAVEPOINT change";
    private const string Release = "RELEASE change";
    private const string RollBack = "ROLLBACK TO change";

    // SQLite silently drops a damaged log, so no save is left only there for longer than a moment.
    private static readonly TimeSpan LogSpell = TimeSpan.FromMilliseconds(250);

    private readonly string path;
    private readonly DatabaseFiles files;
    private readonly Func<Database, string?> checkRows;
    private readonly Action<string> tell;
    private string? notice;
    private readonly SqliteConnection connection;
    private readonly Statements statements;
    private readonly ConcurrentBag<Statements> readers = [];
    private readonly HandOff<IChange> changes = new();
    private readonly HandOff<Committed> committed = new();
    private readonly SemaphoreSlim logFilled = new(0);
    private readonly CancellationTokenSource closing = new();
    private readonly Thread writer;
    private readonly Thread syncer;
    private readonly Thread keeper;
    private readonly SafeFileHandle? log;
    private readonly SafeFileHandle? synced;
    private volatile bool isMarkLost;
    private long pageSize;
    private byte[]? lastMark;
    private SqliteTransaction? transaction;
    private volatile IOException? lostSync;
    private int owner = Environment.CurrentManagedThreadId;

    // What SQLite itself said of the damage that was found, for the log rather than the player.
    private string? report;

    // The spare that took the place of a file that was gone, which the player is told of.
    private SpareInPlace? restored;

    /// <param name="checkRows">Names what is wrong with the contents, or answers null.</param>
    /// <param name="tell">Hears what the player must be told: saves that were lost, and what took their place.</param>
    /// <param name="upgrade">
    /// Brings a sound file written by an earlier build up to this version, once: the file keeps the version that it has
    /// reached, and is written only when it is behind.
    /// </param>
    /// <exception cref="InvalidDataException">The file is damaged. It has been moved aside.</exception>
    /// <exception cref="IOException">The disk refuses it.</exception>
    public Database(
        string path,
        string schema,
        TimeProvider time,
        Func<Database, string?> checkRows,
        Action<string> tell,
        (int Version, string Sql)? upgrade = null
    )
    {
        (this.path, files, this.checkRows, this.tell, connection) = (
            path,
            new(path),
            checkRows,
            tell,
            DatabaseFiles.Connect(path)
        );
        statements = new(connection);
        try
        {
            if (Open(schema, time, upgrade) is { } damage)
            {
                statements.Dispose();
                connection.Dispose();
                // The player is told in plain words; what SQLite itself reported goes along for the log.
                string found = restored?.Damaged(damage) ?? $"The saved game is damaged ({damage}).";
                throw new InvalidDataException(
                    $"{found} {files.MoveAside(time)}",
                    report is null ? null : new InvalidDataException(report)
                );
            }
        }
        catch (SqliteException error)
        {
            statements.Dispose();
            connection.Dispose();
            // A file that another program holds open waits out the timeout first; what SQLite says of it means
            // nothing to the player.
            throw new IOException(
                error.SqliteErrorCode switch
                {
                    raw.SQLITE_BUSY or raw.SQLITE_LOCKED =>
                        $"The saved game in {path} is in use by another program. Close that program, then start the game again.",
                    raw.SQLITE_CANTOPEN when IsPathTooLong(path) =>
                        $"The saved game cannot be opened in {path}: the path of its folder is too long. Move the folder where its path is shorter, then start the game again.",
                    _ => $"The saved game in {path} cannot be used just now. {error.Message}",
                },
                error
            );
        }
        files.TryKeepSpare(connection);
        // A file that has been opened is never lost in this way again: the spare that took its place is told once.
        notice = string.Join(" ", new[] { restored?.Notice, notice }.OfType<string>()) is { Length: > 0 } told
            ? told
            : null;
        if (notice != null)
        {
            // Told only once the damaged log is gone, so that a game closed at the message does not tell it again.
            EmptyLog(connection);
            tell(notice);
        }
        // Without a handle on the log the commits sync it themselves, as they did before.
        if ((log = files.TryOpenLog()) is not null)
        {
            Execute("PRAGMA synchronous = NORMAL");
            synced = files.TryOpenSynced();
        }
        writer = new Thread(Write) { IsBackground = true, Name = "Database writer" };
        syncer = new Thread(Sync) { IsBackground = true, Name = "Database syncer" };
        keeper = new Thread(KeepLogShort) { IsBackground = true, Name = "Database log keeper" };
        owner = 0;
        writer.Start();
        syncer.Start();
        keeper.Start();
    }

    /// <summary>Runs the work on the writer, all or nothing, and completes once it is on disk.</summary>
    public Task<T> InTransaction<T>(Func<T> work)
    {
        var change = new Change<T>(work);
        changes.Add(change);
        return change.Done;
    }

    /// <summary>Answers the number of changed rows. The values stand for $0, $1 and so on.</summary>
    /// <exception cref="InvalidOperationException">It is not called from inside <see cref="InTransaction"/>.</exception>
    public int Execute(string sql, params object[] values)
    {
        if (!IsWriter)
            throw new InvalidOperationException("Changes are made inside a transaction.");
        return statements.Command(sql, values, transaction).ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null.</summary>
    public object? Scalar(string sql, params object[] values) =>
        Read((reading, within) => reading.Command(sql, values, within).ExecuteScalar());

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) =>
        Read(
            (reading, within) =>
            {
                using var reader = reading.Command(sql, values, within).ExecuteReader();
                List<T> rows = [];
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    /// <summary>Writes what has been handed in, then closes the file.</summary>
    public void Dispose()
    {
        changes.Close();
        writer.Join();
        committed.Close();
        syncer.Join();
        closing.Cancel();
        keeper.Join();
        log?.Dispose();
        synced?.Dispose();
        owner = Environment.CurrentManagedThreadId;
        EmptyLog(connection);
        // No commit is cut off at a close, and a mark left behind would only be moved aside with the file. It stays
        // while the spare is older than the file, which a start without the file then tells the player.
        if (IsSound() && files.TryKeepSpare(connection))
            files.ForgetSynced();
        foreach (var reader in readers)
            reader.Dispose();
        statements.Dispose();
        connection.Dispose();
        logFilled.Dispose();
        closing.Dispose();
    }

    // SQLite opens no file whose whole path, with the longest name that it gives a file beside it, is this long.
    private static bool IsPathTooLong(string path) =>
        System.Text.Encoding.UTF8.GetByteCount(Path.GetFullPath(path) + "-journal") >= LongestPath;

    private bool IsWriter => Environment.CurrentManagedThreadId == owner;

    /// <summary>The fault lies in the file, and not in the disk or in another process.</summary>
    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR;

    /// <summary>Answers the damage that it finds, or null.</summary>
    private string? Open(string schema, TimeProvider time, (int Version, string Sql)? upgrade)
    {
        restored = files.EnsureExists(time);
        if (files.IsFolder)
            return "a folder has taken the file's place";
        // SQLite would take an emptied file for a new database.
        if (files.IsCutShort)
            return "the file is cut short";
        string? logFolder = files.SetAsideFolders(time);
        byte[] log = files.ReadLog();
        byte[] mark = files.ReadSynced();
        (bool isLogLost, string written) = (files.IsLogLost, files.LastWritten);
        string Damaged(string aside) =>
            $"The latest moves of the saved game were damaged. They are kept as {aside}. "
            + $"Your game goes on as it was saved at {written}.";
        try
        {
            connection.Open();
            if (CheckStructure() is { } damage)
                return damage;
            // The writer copies the log into the file only once it has grown long: that copy holds up every save, and
            // syncs twice, while the keeper makes one beside the writer each spell.
            Execute(
                "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; "
                    + $"PRAGMA journal_size_limit = {KeptLogBytes}; PRAGMA wal_autocheckpoint = {LongLog};"
            );
            long recovered = Rows("PRAGMA wal_checkpoint", row => row.GetInt64(1))[0];
            pageSize = Convert.ToInt64(Scalar("PRAGMA page_size"));
            if (logFolder != null)
                notice = Damaged(logFolder);
            else if (LogFrames.HoldsMoreThan(log, recovered, pageSize, mark))
                notice = Damaged(files.KeepLog(log, time));
            else if (isLogLost)
                notice =
                    $"The latest moves of the saved game were lost. Your game goes on as it was saved at {written}.";
            // The rows are checked inside the change that brings the tables up to date, and a damaged file keeps none
            // of it: it is kept aside as it was found, where a table added by this build would have been written
            // into an older one first.
            try
            {
                using (transaction = connection.BeginTransaction())
                {
                    Execute(schema);
                    if (checkRows(this) is { } garbled)
                        return garbled;
                    if (upgrade is var (version, sql) && Convert.ToInt64(Scalar("PRAGMA user_version")) < version)
                    {
                        Execute(sql);
                        Execute($"PRAGMA user_version = {version}");
                    }
                    transaction.Commit();
                }
            }
            finally
            {
                transaction = null;
            }
            EmptyLog(connection);
            return null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            report = error.Message;
            return "it cannot be read as a saved game";
        }
    }

    private void Write()
    {
        owner = Environment.CurrentManagedThreadId;
        foreach (var first in changes.Taken())
        {
            var made = Commit(first);
            if (log is null)
                made.ForEach(change => change.Succeed());
            else if (made.Count > 0)
                committed.Add(new(made, Mark(log)));
            logFilled.Release();
        }
    }

    /// <summary>Each change has a savepoint of its own, so that one that fails takes no other with it.</summary>
    /// <returns>The changes that were committed. With a handle on the log, they still wait for its sync.</returns>
    private List<IChange> Commit(IChange first)
    {
        List<IChange> group = [first];
        while (group.Count < MostInACommit && changes.TryTake(out var next))
            group.Add(next);
        if (lostSync is { } lost)
        {
            group.ForEach(change => change.Fail(lost));
            return [];
        }
        // A disk that refuses one change may have ended the whole transaction, and then the others fail with it.
        List<IChange> made = [];
        var left = new Queue<IChange>(group);
        try
        {
            using (transaction = connection.BeginTransaction())
            {
                while (left.TryPeek(out var change))
                {
                    Execute(SavePoint);
                    try
                    {
                        change.Make();
                        Execute(Release);
                        made.Add(change);
                    }
                    catch (Exception failure)
                    {
                        Execute(RollBack);
                        Execute(Release);
                        change.Fail(failure);
                    }
                    left.Dequeue();
                }
                transaction.Commit();
            }
        }
        catch (Exception failure)
        {
            foreach (var change in made.Concat(left))
                change.Fail(failure);
            return [];
        }
        finally
        {
            transaction = null;
        }
        return made;
    }

    /// <summary>
    /// One sync of the log makes every commit before it durable, however many have queued up meanwhile. After a sync
    /// that fails, nothing more is taken: the system may have dropped what it could not write, and what the file
    /// really holds is known again only after a restart.
    /// </summary>
    private void Sync()
    {
        foreach (var first in committed.Taken())
        {
            List<IChange> waiting = [.. first.Changes];
            byte[]? mark = first.Mark;
            while (committed.TryTake(out var more))
            {
                waiting.AddRange(more.Changes);
                mark = more.Mark ?? mark;
            }
            try
            {
                if (lostSync is null && log is not null)
                {
                    RandomAccess.FlushToDisk(log);
                    if (mark is not null)
                        KeepMark(mark);
                }
            }
            catch (IOException failure)
            {
                lostSync = new IOException(
                    $"The disk did not keep the latest saves. Start the server again. {failure.Message}",
                    failure
                );
            }
            if (lostSync is { } lost)
                waiting.ForEach(change => change.Fail(lost));
            else
                waiting.ForEach(change => change.Succeed());
        }
    }

    /// <summary>How far the log reaches once a group is committed, or null when that is not known.</summary>
    private byte[]? Mark(SafeFileHandle log)
    {
        if (synced is null || isMarkLost)
            return null;
        byte[] mark = new byte[LogFrames.MarkBytes];
        try
        {
            return lastMark = LogFrames.TryMark(log, pageSize, mark, lastMark) ? mark : null;
        }
        catch (IOException)
        {
            return lastMark = null;
        }
    }

    /// <summary>
    /// Written in place after each sync and before its saves are answered, so that a start after a kill can tell a
    /// commit that was cut off before it was answered from damage to one that was. A mark that could not be written is
    /// emptied, so that an older one never excuses what came after it.
    /// </summary>
    private void KeepMark(byte[] mark)
    {
        if (synced is null || isMarkLost)
            return;
        try
        {
            RandomAccess.Write(synced, mark, 0);
        }
        catch (IOException)
        {
            isMarkLost = true;
            try
            {
                RandomAccess.SetLength(synced, 0);
            }
            catch (IOException)
            {
                // With its mark unread, a start reports whatever the log holds past what SQLite recovers.
            }
        }
    }

    /// <summary>
    /// Copies the log into the file beside the writer, at most once a spell. Only once the writes pause is the log
    /// emptied, which holds the writer up; meanwhile the log starts again from nothing after each complete copy.
    /// </summary>
    private void KeepLogShort()
    {
        using var copier = DatabaseFiles.Connect(path);
        copier.Open();
        try
        {
            while (true)
            {
                logFilled.Wait(closing.Token);
                closing.Token.WaitHandle.WaitOne(LogSpell);
                bool isPause = logFilled.CurrentCount == 0;
                while (logFilled.Wait(0)) { }
                EmptyLog(copier, isPause ? "TRUNCATE" : "PASSIVE");
            }
        }
        catch (OperationCanceledException)
        {
            // The writer empties the log as it closes.
        }
    }

    private static void EmptyLog(SqliteConnection connection, string mode = "TRUNCATE")
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"PRAGMA wal_checkpoint({mode})";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The saves stay in the log until the next try.
        }
    }

    /// <summary>On the writer, its own connection, which sees its changes; elsewhere a reader of the last commit.</summary>
    private T Read<T>(Func<Statements, SqliteTransaction?, T> read)
    {
        if (IsWriter)
            return read(statements, transaction);
        if (!readers.TryTake(out var reader))
        {
            var opened = DatabaseFiles.Connect(path);
            opened.Open();
            reader = new Statements(opened, ownsConnection: true);
        }
        try
        {
            return read(reader, null);
        }
        finally
        {
            readers.Add(reader);
        }
    }

    private string? CheckStructure()
    {
        if (Scalar("PRAGMA integrity_check(1)") is string found and not "ok")
        {
            report = found;
            return "its pages do not hold together";
        }
        return Scalar("PRAGMA foreign_key_check") is string table ? $"a row of {table} has lost its owner" : null;
    }

    private bool IsSound()
    {
        try
        {
            return connection.State == ConnectionState.Open && (CheckStructure() ?? checkRows(this)) is null;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// A connection's commands, each prepared once: most requests run the same few statements, and SQLite would
    /// otherwise compile each of them again every time.
    /// </summary>
    private sealed class Statements(SqliteConnection connection, bool ownsConnection = false) : IDisposable
    {
        private static readonly string[] Names = [.. Enumerable.Range(0, 8).Select(index => $"${index}")];

        private readonly Dictionary<string, SqliteCommand> prepared = [];

        public SqliteCommand Command(string sql, object[] values, SqliteTransaction? transaction)
        {
            if (!prepared.TryGetValue(sql, out var command))
            {
                command = connection.CreateCommand();
                command.CommandText = sql;
                prepared.Add(sql, command);
            }
            command.Transaction = transaction;
            command.Parameters.Clear();
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue(index < Names.Length ? Names[index] : $"${index}", value);
            return command;
        }

        public void Dispose()
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            prepared.Clear();
            if (ownsConnection)
                connection.Dispose();
        }
    }

    /// <summary>A group of changes that waits for the log's sync, with how far the log reached after it.</summary>
    private sealed record Committed(List<IChange> Changes, byte[]? Mark);

    private interface IChange
    {
        void Make();

        void Succeed();

        void Fail(Exception failure);
    }

    private sealed class Change<T>(Func<T> work) : IChange
    {
        private readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T[] result = [];

        public Task<T> Done => done.Task;

        public void Make() => result = [work()];

        public void Succeed() => done.SetResult(result[0]);

        public void Fail(Exception failure) => done.SetException(failure);
    }
}
