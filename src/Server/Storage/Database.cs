using System.Data;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brindlewick.Server.Storage;

/// <summary>The SQLite file. One transaction runs at a time, and is on disk when it returns.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly DatabaseFiles files;
    private readonly Func<Database, string?> checkRows;
    private readonly Action<string> tell;
    private string? notice;
    private readonly SqliteConnection connection;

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
        (files, this.checkRows, this.tell, connection) = (new(path), checkRows, tell, DatabaseFiles.Connect(path));
        using var opening = gate.EnterScope();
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
            EmptyLog();
            tell(notice);
        }
    }

    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            _ = Task.Run(EmptyLog);
            return result;
        }
    }

    /// <summary>Answers the number of changed rows. The values stand for $0, $1 and so on.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null.</summary>
    public object? Scalar(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (IsSound())
                files.TryKeepSpare(connection);
            connection.Dispose();
        }
    }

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
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
            if (log.Length > RecoveredLogBytes())
                notice =
                    $"The latest moves of the saved game were damaged. They are kept as {files.KeepLog(log, time)}. "
                    + $"Your game goes on as it was saved at {written}.";
            else if (isLogLost)
                notice =
                    $"The latest moves of the saved game were lost. Your game goes on as it was saved at {written}.";
            InTransaction(() => Execute(schema));
            return checkRows(this);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return error.Message;
        }
    }

    /// <summary>SQLite silently drops a damaged log, so no save is left there for longer than a moment.</summary>
    private void EmptyLog()
    {
        lock (gate)
        {
            try
            {
                if (connection.State == ConnectionState.Open)
                    Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            }
            catch (SqliteException)
            {
                // The saves stay in the log until the next try.
            }
        }
    }

    private long RecoveredLogBytes()
    {
        const int logHeader = 32;
        const int frameHeader = 24;
        long frames = Rows("PRAGMA wal_checkpoint", row => row.GetInt64(1))[0];
        return logHeader + frames * (frameHeader + Convert.ToInt64(Scalar("PRAGMA page_size")));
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

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
