using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Brindlewick.Server.Storage;

/// <summary>The database's file, the spare copy beside it, and what becomes of a damaged one.</summary>
internal sealed class DatabaseFiles(string path)
{
    private const string Log = "-wal";
    private const string Synced = "-synced";
    private const int SmallestDatabase = 512;

    // The longest file that can be read whole.
    private static readonly long MostReadBytes = Array.MaxLength;

    // The database itself comes last: it must never lie beside the log of another, nor another's mark of it.
    private static readonly string[] Suffixes = [Log, "-shm", "-journal", Synced, ""];

    public bool IsCutShort => new FileInfo(path).Length < SmallestDatabase;

    /// <summary>Something has put a folder where the file belongs.</summary>
    public bool IsFolder => Directory.Exists(path);

    /// <summary>When the saves that the file holds were last written to it.</summary>
    public string LastWritten => $"{File.GetLastWriteTime(path):yyyy-MM-dd HH:mm}";

    /// <summary>
    /// The shared-memory index of a crashed run still counts frames in a log that is gone or emptied. SQLite would
    /// quietly open the file as it stood at the last checkpoint. An index that is garbled tells of nothing lost. SQLite
    /// itself resets the index before it empties a log.
    /// </summary>
    public bool IsLogLost
    {
        get
        {
            string index = path + "-shm";
            if (new FileInfo(path + Log) is { Exists: true, Length: > 0 } || !File.Exists(index))
                return false;
            Span<byte> headers = stackalloc byte[LogFrames.IndexHeadersBytes];
            using var file = File.OpenRead(index);
            return file.ReadAtLeast(headers, headers.Length, throwOnEndOfStream: false) == headers.Length
                && LogFrames.CountsFrames(headers);
        }
    }

    private string Spare => path + ".bak";

    private string SpareWritten => $"{File.GetLastWriteTime(Spare):yyyy-MM-dd HH:mm}";

    public static SqliteConnection Connect(string file) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Pooling = false,
                ForeignKeys = true,
            }.ToString()
        );

    /// <summary>
    /// Without a file the spare takes its place, and without a spare a blank database does. Answers what the player
    /// must be told of a spare that took the file's place, or null.
    /// </summary>
    public SpareInPlace? EnsureExists(TimeProvider time)
    {
        // A folder in the spare's place would keep every spare from being written, without a word.
        if (Directory.Exists(Spare))
            Directory.Move(Spare, PlaceAside(time) + ".bak");
        if (File.Exists(path) || IsFolder)
            return null;
        // A run removes its mark only once it has written the spare as it closes. A journal or a log that still holds
        // frames is what a run cut short leaves, too.
        bool isSpareBehind =
            File.Exists(path + Synced)
            || File.Exists(path + "-journal")
            || new FileInfo(path + Log) is { Exists: true, Length: > 0 }
            || Suffixes[..^1].Any(suffix => Directory.Exists(path + suffix));
        // What a run left beside the lost file belongs to that file alone: SQLite would read it into whatever takes
        // the file's place.
        string? leftAside = SetAsideLeftovers(time);
        if (File.Exists(Spare))
        {
            string copied = SpareWritten;
            File.Move(Spare, path);
            ForgetIndex(Spare);
            return new(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path, copied, isSpareBehind, leftAside);
        }
        using var blank = Connect(":memory:");
        blank.Open();
        Copy(blank, path);
        return null;
    }

    /// <summary>A disk without room for a new spare keeps the old one. Answers whether the spare was written.</summary>
    public bool TryKeepSpare(SqliteConnection sound)
    {
        try
        {
            Copy(sound, Spare);
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The game can do without; a disk that refuses the saves themselves is reported there.
            return false;
        }
    }

    /// <summary>A handle on the open database's log, through which it can be synced; or null.</summary>
    public SafeFileHandle? TryOpenLog()
    {
        try
        {
            return File.OpenHandle(
                path + Log,
                FileMode.Open,
                FileAccess.ReadWrite,
                FileShare.ReadWrite | FileShare.Delete
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A handle on the mark of how far the log was last synced, which is written in place; or null.</summary>
    public SafeFileHandle? TryOpenSynced()
    {
        try
        {
            return File.OpenHandle(
                path + Synced,
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.ReadWrite | FileShare.Delete
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The mark of how far the log was last synced, or nothing.</summary>
    public byte[] ReadSynced()
    {
        try
        {
            return File.Exists(path + Synced) ? File.ReadAllBytes(path + Synced) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    public void ForgetSynced()
    {
        try
        {
            File.Delete(path + Synced);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A mark names the salts of its log, so that it never excuses the next one.
        }
    }

    /// <summary>
    /// Folders where the log, its index or a journal belong are moved aside: SQLite cannot open the file beside them.
    /// So is a log too long to be read, which no run writes. Answers where the log is kept, or null.
    /// </summary>
    public string? SetAsideFolders(TimeProvider time)
    {
        string aside = PlaceAside(time);
        string? kept = null;
        foreach (string suffix in new[] { Log, "-shm", "-journal" })
        {
            if (Directory.Exists(path + suffix))
                Directory.Move(path + suffix, aside + suffix);
            else if (suffix == Log && new FileInfo(path + Log) is { Exists: true } log && log.Length > MostReadBytes)
                File.Move(path + Log, aside + Log);
            else
                continue;
            if (suffix == Log)
                kept = aside + suffix;
        }
        return kept;
    }

    /// <summary>The write-ahead log that a crash has left, if any.</summary>
    public byte[] ReadLog() => File.Exists(path + Log) ? File.ReadAllBytes(path + Log) : [];

    /// <summary>Answers where it is kept.</summary>
    public string KeepLog(byte[] log, TimeProvider time)
    {
        string aside = PlaceAside(time) + Log;
        File.WriteAllBytes(aside, log);
        return aside;
    }

    /// <summary>Answers what the player needs to know.</summary>
    public string MoveAside(TimeProvider time)
    {
        string aside = PlaceAside(time);
        foreach (string suffix in Suffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        string kept = $"It is kept as {aside}. ";
        if (!File.Exists(Spare))
            return kept + $"Put a backup at {path}, or start again to begin a new game.";
        string copied = SpareWritten;
        if (IsSound(Spare))
        {
            // Put in the file's place now, so that the next start, which the player was told of, goes on from it as
            // from any file. It is moved, as that start would have moved it: a spare whose rows prove garbled is then
            // tried only once.
            TryMoveIntoPlace();
            return kept + $"Start again to go on from the copy of {copied}.";
        }
        // The next start would only find the spare damaged in its turn, so it is set aside now and the player told.
        File.Move(Spare, aside + ".bak");
        return kept
            + $"Its spare copy of {copied} is damaged too. It is kept as {aside}.bak. "
            + $"Put a backup at {path}, or start again to begin a new game.";
    }

    /// <summary>Answers where what was left is kept, or null when there was nothing.</summary>
    private string? SetAsideLeftovers(TimeProvider time)
    {
        string aside = PlaceAside(time);
        bool isAnyLeft = false;
        foreach (string suffix in Suffixes[..^1])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
            else if (Directory.Exists(path + suffix))
                Directory.Move(path + suffix, aside + suffix);
            else
                continue;
            isAnyLeft = true;
        }
        return isAnyLeft ? aside : null;
    }

    /// <summary>A spare that cannot be moved takes the file's place at the next start.</summary>
    private void TryMoveIntoPlace()
    {
        try
        {
            File.Move(Spare, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start finds the spare beside no file, and puts it in the file's place then.
        }
    }

    private static bool IsSound(string file)
    {
        if (new FileInfo(file).Length < SmallestDatabase)
            return false;
        try
        {
            using var spare = new SqliteConnection(
                new SqliteConnectionStringBuilder
                {
                    DataSource = file,
                    Mode = SqliteOpenMode.ReadOnly,
                    Pooling = false,
                }.ToString()
            );
            spare.Open();
            using var check = spare.CreateCommand();
            check.CommandText = "PRAGMA integrity_check(1)";
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
        finally
        {
            // Closed by now: the reader was the try's own.
            ForgetIndex(file);
        }
    }

    /// <summary>
    /// A file in the log's mode, once read, leaves an index and an empty log beside it, which only its own reader
    /// removes. They are removed once no reader holds them; a log that holds anything is kept.
    /// </summary>
    private static void ForgetIndex(string file)
    {
        try
        {
            var log = new FileInfo(file + Log);
            if (log.Exists && log.Length > 0)
                return;
            log.Delete();
            File.Delete(file + "-shm");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // They are harmless beside the file, and are tried again at the next look.
        }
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
