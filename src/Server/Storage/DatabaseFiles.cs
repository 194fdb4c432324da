using Microsoft.Data.Sqlite;

namespace Brindlewick.Server.Storage;

/// <summary>The database's file, the spare copy beside it, and what becomes of a damaged one.</summary>
internal sealed class DatabaseFiles(string path)
{
    private const string Log = "-wal";
    private const int SmallestDatabase = 512;

    // The database itself comes last: it must never lie beside the log of another.
    private static readonly string[] Suffixes = [Log, "-shm", "-journal", ""];

    public bool IsCutShort => new FileInfo(path).Length < SmallestDatabase;

    private string Spare => path + ".bak";

    public static SqliteConnection Connect(string file) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Pooling = false,
                ForeignKeys = true,
            }.ToString()
        );

    /// <summary>Without a file the spare takes its place, and without a spare a blank database does.</summary>
    public void EnsureExists()
    {
        if (File.Exists(path))
            return;
        if (File.Exists(Spare))
        {
            File.Move(Spare, path);
            return;
        }
        using var blank = Connect(":memory:");
        blank.Open();
        Copy(blank, path);
    }

    /// <summary>A disk without room for a new spare keeps the old one.</summary>
    public void TryKeepSpare(SqliteConnection sound)
    {
        try
        {
            Copy(sound, Spare);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The game can do without; a disk that refuses the saves themselves is reported there.
        }
    }

    /// <summary>The write-ahead log that a crash has left, if any.</summary>
    public byte[] ReadLog() => File.Exists(path + Log) ? File.ReadAllBytes(path + Log) : [];

    public void KeepLog(byte[] log, TimeProvider time) => File.WriteAllBytes(PlaceAside(time) + Log, log);

    /// <summary>Answers what the player needs to know.</summary>
    public string MoveAside(TimeProvider time)
    {
        string aside = PlaceAside(time);
        foreach (string suffix in Suffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        return $"It is kept as {aside}. "
            + (
                File.Exists(Spare)
                    ? $"Start again to go on from the copy of {File.GetLastWriteTime(Spare):yyyy-MM-dd HH:mm}."
                    : $"Put a backup at {path}, or start again to begin a new game."
            );
    }

    private string PlaceAside(TimeProvider time) =>
        $"{path}.damaged-{time.GetUtcNow():yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString()[..4]}";

    // Written aside and then moved, so that neither a kill nor a full disk leaves a file that looks damaged.
    private static void Copy(SqliteConnection source, string target)
    {
        string temporary = target + ".tmp";
        foreach (string suffix in Suffixes)
            File.Delete(temporary + suffix);
        using (var copy = Connect(temporary))
            source.BackupDatabase(copy);
        File.Move(temporary, target, overwrite: true);
    }
}
