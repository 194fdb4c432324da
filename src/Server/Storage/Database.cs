using System.Collections.Concurrent;
using System.Data;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brindlewick.Server.Storage;

/// <summary>
/// The SQLite file. Changes are made one at a time on a thread of their own; those that arrive together are committed
/// together, and each is on disk before its task completes. Reads from other threads see the last commit.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MostInACommit = 256;
    private const string SavePoint = "change";

    // SQLite silently drops a damaged log, so no save is left only there for longer than a moment.
    private static readonly TimeSpan LogSpell = TimeSpan.FromMilliseconds(250);

    private readonly string path;
    private readonly DatabaseFiles files;
    private readonly Func<Database, string?> checkRows;
    private readonly Action<string> tell;
    private string? notice;
    private readonly SqliteConnection connection;
    private readonly ConcurrentBag<SqliteConnection> readers = [];
    private readonly BlockingCollection<IChange> changes = [];
    private readonly SemaphoreSlim logFilled = new(0);
    private readonly CancellationTokenSource closing = new();
    private readonly Thread writer;
    private readonly Thread keeper;
    private int owner = Environment.CurrentManagedThreadId;

    /// <param name="checkRows">Names what is wrong with the contents, or answers null.</param>
    /// <param name="tell">Hears what the player must be told: saves that were lost, and what took their place.</param>
    /// <exception cref="InvalidDataException">The file is damaged. It has been moved aside.</exception>
    /// <exception cref="IOException">The disk refuses it.</exception>
    public Database(
        string path,
        string schema,
        TimeProvider time,
        Func<Database, string?> checkRows,
        Action<string> tell
    )
    {
        (this.path, files, this.checkRows, this.tell, connection) = (
            path,
            new(path),
            checkRows,
            tell,
            DatabaseFiles.Connect(path)
        );
        try
        {
            if (Open(schema, time) is { } damage)
            {
                connection.Dispose();
                throw new InvalidDataException($"The saved game is damaged ({damage}). {files.MoveAside(time)}");
            }
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException($"The saved game in {path} cannot be used just now. {error.Message}", error);
        }
        files.TryKeepSpare(connection);
        if (notice != null)
        {
            // Told only once the damaged log is gone, so that a game closed at the message does not tell it again.
            EmptyLog(connection);
            tell(notice);
        }
        writer = new Thread(Write) { IsBackground = true, Name = "Database writer" };
        keeper = new Thread(KeepLogShort) { IsBackground = true, Name = "Database log keeper" };
        owner = 0;
        writer.Start();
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
        using var command = Command(connection, sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null.</summary>
    public object? Scalar(string sql, params object[] values) =>
        Read(reading =>
        {
            using var command = Command(reading, sql, values);
            return command.ExecuteScalar();
        });

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) =>
        Read(reading =>
        {
            using var command = Command(reading, sql, values);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        });

    /// <summary>Writes what has been handed in, then closes the file.</summary>
    public void Dispose()
    {
        changes.CompleteAdding();
        writer.Join();
        closing.Cancel();
        keeper.Join();
        owner = Environment.CurrentManagedThreadId;
        EmptyLog(connection);
        if (IsSound())
            files.TryKeepSpare(connection);
        foreach (var reader in readers)
            reader.Dispose();
        connection.Dispose();
        changes.Dispose();
        logFilled.Dispose();
        closing.Dispose();
    }

    private bool IsWriter => Environment.CurrentManagedThreadId == owner;

    /// <summary>The fault lies in the file, and not in the disk or in another process.</summary>
    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR;

    /// <summary>Answers the damage that it finds, or null.</summary>
    private string? Open(string schema, TimeProvider time)
    {
        files.EnsureExists();
        if (files.IsFolder)
            return "a folder has taken the file's place";
        // SQLite would take an emptied file for a new database.
        if (files.IsCutShort)
            return "the file is cut short";
        byte[] log = files.ReadLog();
        (bool isLogLost, string written) = (files.IsLogLost, files.LastWritten);
        try
        {
            connection.Open();
            if (CheckStructure() is { } damage)
                return damage;
            // A log that starts again from nothing is cut to the frames of its round at its first commit.
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA journal_size_limit = 0;");
            long recovered = Rows("PRAGMA wal_checkpoint", row => row.GetInt64(1))[0];
            if (LogFrames.HoldsMoreThan(log, recovered, Convert.ToInt64(Scalar("PRAGMA page_size"))))
                notice =
                    $"The latest moves of the saved game were damaged. They are kept as {files.KeepLog(log, time)}. "
                    + $"Your game goes on as it was saved at {written}.";
            else if (isLogLost)
                notice =
                    $"The latest moves of the saved game were lost. Your game goes on as it was saved at {written}.";
            using (var transaction = connection.BeginTransaction())
            {
                Execute(schema);
                transaction.Commit();
            }
            EmptyLog(connection);
            return checkRows(this);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return error.Message;
        }
    }

    private void Write()
    {
        owner = Environment.CurrentManagedThreadId;
        foreach (var first in changes.GetConsumingEnumerable())
        {
            Commit(first);
            logFilled.Release();
        }
    }

    /// <summary>Each change has a savepoint of its own, so that one that fails takes no other with it.</summary>
    private void Commit(IChange first)
    {
        List<IChange> group = [first];
        while (group.Count < MostInACommit && changes.TryTake(out var next))
            group.Add(next);
        // A disk that refuses one change may have ended the whole transaction, and then the others fail with it.
        List<IChange> made = [];
        var left = new Queue<IChange>(group);
        try
        {
            using var transaction = connection.BeginTransaction();
            while (left.TryPeek(out var change))
            {
                transaction.Save(SavePoint);
                try
                {
                    change.Make();
                    transaction.Release(SavePoint);
                    made.Add(change);
                }
                catch (Exception failure)
                {
                    transaction.Rollback(SavePoint);
                    transaction.Release(SavePoint);
                    change.Fail(failure);
                }
                left.Dequeue();
            }
            transaction.Commit();
        }
        catch (Exception failure)
        {
            foreach (var change in made.Concat(left))
                change.Fail(failure);
            return;
        }
        made.ForEach(change => change.Succeed());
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
    private T Read<T>(Func<SqliteConnection, T> read)
    {
        if (IsWriter)
            return read(connection);
        if (!readers.TryTake(out var reader))
        {
            reader = DatabaseFiles.Connect(path);
            reader.Open();
        }
        try
        {
            return read(reader);
        }
        finally
        {
            readers.Add(reader);
        }
    }

    private string? CheckStructure() =>
        Scalar("PRAGMA integrity_check(1)") is string report and not "ok" ? report
        : Scalar("PRAGMA foreign_key_check") is string table ? $"a row of {table} has lost its owner"
        : null;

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

    private static SqliteCommand Command(SqliteConnection connection, string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }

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
