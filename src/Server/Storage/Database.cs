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
    private readonly SqliteConnection connection;

    /// <param name="checkRows">Names what is wrong with the contents, or answers null.</param>
    /// <exception cref="InvalidDataException">The file is damaged. It has been moved aside.</exception>
    /// <exception cref="IOException">The disk refuses it.</exception>
    public Database(string path, string schema, TimeProvider time, Func<Database, string?> checkRows)
    {
        (files, this.checkRows, connection) = (new(path), checkRows, DatabaseFiles.Connect(path));
        try
        {
            if (Open(schema) is { } damage)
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
    }

    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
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
    private string? Open(string schema)
    {
        files.EnsureExists();
        // SQLite would take an emptied file for a new database.
        if (files.IsCutShort)
            return "the file is cut short";
        try
        {
            connection.Open();
            if (CheckStructure() is { } damage)
                return damage;
            // No write-ahead log: SQLite silently drops a damaged one, and with it all that was saved since a crash.
            Execute("PRAGMA journal_mode = TRUNCATE; PRAGMA synchronous = FULL;");
            InTransaction(() => Execute(schema));
            return checkRows(this);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return error.Message;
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

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
