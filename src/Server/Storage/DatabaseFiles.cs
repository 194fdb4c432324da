using Microsoft.Data.Sqlite;

namespace Brindlewick.Server.Storage;

/// <summary>The database's file, the spare copy beside it, and what becomes of a damaged one.</summary>
internal sealed class DatabaseFiles(string path)
{
    private const string Journal = "-journal";
    private const int SmallestDatabase = 512;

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

    /// <summary>Answers what the player needs to know.</summary>
    public string MoveAside(TimeProvider time)
    {
        string aside = $"{path}.damaged-{time.GetUtcNow():yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString()[..4]}";
        foreach (string suffix in (string[])[Journal, ""])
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

    // Written aside and then moved, so that neither a kill nor a full disk leaves a file that looks damaged.
    private static void Copy(SqliteConnection source, string target)
    {
        string temporary = target + ".tmp";
        File.Delete(temporary);
        File.Delete(temporary + Journal);
        using (var copy = Connect(temporary))
            source.BackupDatabase(copy);
        File.Move(temporary, target, overwrite: true);
    }
}
