using Microsoft.Data.Sqlite;

namespace Brindlewick.Server.Storage;

/// <summary>The SQLite file. One transaction runs at a time, and is on disk when it returns.</summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <exception cref="InvalidDataException">The file is damaged. It has been moved aside.</exception>
    public Database(string path, string schema, TimeProvider time)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        connection = new SqliteConnection(settings.ToString());
        if (FindDamage(path) is { } damage)
        {
            connection.Dispose();
            throw new InvalidDataException(
                $"The saved game is damaged ({damage}). It is kept as {MoveAside(path, time)}. "
                    + $"Put a backup at {path}, or start again to begin a new game."
            );
        }
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        Execute(schema);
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
            connection.Dispose();
    }

    private static string MoveAside(string path, TimeProvider time)
    {
        string aside = $"{path}.damaged-{time.GetUtcNow():yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString()[..4]}";
        foreach (string suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    private string? FindDamage(string path)
    {
        // SQLite would take an emptied file for a new database.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            return "the file is empty";
        try
        {
            connection.Open();
            return Scalar("PRAGMA quick_check(1)") is string and not "ok" and var report ? report.ToString() : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return error.Message;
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
