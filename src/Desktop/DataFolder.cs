namespace Brindlewick.Desktop;

/// <summary>Holds a data folder for this process alone, and keeps the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const long LongestLog = 4 << 20;

    // Less than this, and the saves would fail one by one after the start, each for a reason of its own.
    private const long LeastRoom = 1 << 20;

    private readonly FileStream claim;
    private readonly StreamWriter log;
    private bool isLogClosed;

    private DataFolder(string path, FileStream claim, string? lockAside)
    {
        (FullPath, this.claim) = (path, claim);
        var logPath = Path.Combine(FullPath, "game.log");
        // Nothing that stands in the log's place may keep the game from its saves.
        var aside = SetAsideFolder(logPath);
        log = OpenLog(logPath);
        Log.Written += Write;
        if (aside != null)
            Log.Warning($"[DataFolder] A folder stood in the log's place; it is kept as {aside}");
        if (lockAside != null)
            Log.Warning(
                $"[DataFolder] A folder stood in the place of the running game's mark; it is kept as {lockAside}"
            );
    }

    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brindlewick"
        );

    public string FullPath { get; }

    /// <summary>Null when another process holds the folder.</summary>
    /// <exception cref="IOException">The folder cannot be written. The message is for the player.</exception>
    public static DataFolder? TryClaim(string path)
    {
        try
        {
            return Claim(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"The folder for your saved game, {path}, cannot be used. {failure.Message}",
                failure
            );
        }
    }

    private static DataFolder? Claim(string path)
    {
        path = Directory.CreateDirectory(path).FullName;
        var lockPath = Path.Combine(path, "running.lock");
        // A folder holds no claim of a running game, and would keep every start from the saves.
        var lockAside = SetAsideFolder(lockPath);
        FileStream claim;
        try
        {
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        return new DataFolder(path, claim, lockAside);
    }

    /// <exception cref="IOException">The disk is full. The message is for the player.</exception>
    public void EnsureRoom()
    {
        if (IsFull)
            throw new IOException(
                $"Your progress cannot be saved: the disk that holds {FullPath} is full. Make room on it, then start the game again."
            );
    }

    /// <summary>Why the disk refused a save, in the game's words where the reason is a full disk.</summary>
    public string WhyRefused(Exception failure) =>
        IsFull
            ? $"the disk that holds {FullPath} is full. Make room on it, and the game saves again by itself."
            : failure.Message;

    private bool IsFull
    {
        get
        {
            try
            {
                return new DriveInfo(FullPath).AvailableFreeSpace < LeastRoom;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (log)
        {
            isLogClosed = true;
            log.BaseStream.Dispose();
        }
        claim.Dispose();
    }

    /// <summary>
    /// Answers where a folder that stood in the file's place is kept, or null. A folder that cannot be moved lies on a
    /// disk that refuses the log too, and that is reported as such.
    /// </summary>
    private static string? SetAsideFolder(string file)
    {
        if (!Directory.Exists(file))
            return null;
        var aside = $"{file}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString()[..4]}";
        Directory.Move(file, aside);
        return aside;
    }

    /// <summary>
    /// The last run's log is kept beside the new one, unless something stands in its way. An empty one, as a start
    /// that ended before it wrote a line leaves, is not kept over the run before it, whose log would be lost.
    /// </summary>
    private static StreamWriter OpenLog(string logPath)
    {
        try
        {
            if (new FileInfo(logPath) is { Exists: true, Length: > 0 })
                File.Move(logPath, Path.ChangeExtension(logPath, ".previous.log"), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The last log is written over, which costs no save; a disk that refuses the new one is reported there.
        }
        return new StreamWriter(
            new FileStream(logPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)
        )
        {
            AutoFlush = true,
        };
    }

    private void Write(LogLevel level, string message)
    {
        lock (log)
        {
            try
            {
                if (!isLogClosed && log.BaseStream.Position < LongestLog)
                    log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level, -9} {message}");
            }
            catch (IOException)
            {
                // A full disk must not turn every logged line into a further failure.
                isLogClosed = true;
            }
        }
    }
}
