namespace Brindlewick.Desktop;

/// <summary>Holds a data folder for this process alone, and keeps the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const long LongestLog = 4 << 20;

    private readonly FileStream claim;
    private readonly StreamWriter log;
    private bool isLogClosed;

    private DataFolder(string path, FileStream claim)
    {
        (FullPath, this.claim) = (path, claim);
        var logPath = Path.Combine(FullPath, "game.log");
        if (File.Exists(logPath))
            File.Move(logPath, Path.Combine(FullPath, "game.previous.log"), overwrite: true);
        log = new StreamWriter(
            new FileStream(logPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)
        )
        {
            AutoFlush = true,
        };
        Log.Written += Write;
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
        FileStream claim;
        try
        {
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        return new DataFolder(path, claim);
    }

    /// <exception cref="IOException">The disk is full. The message is for the player.</exception>
    public void EnsureRoom()
    {
        // Less than this, and the saves would fail one by one after the start, each for a reason of its own.
        const long LeastRoom = 1 << 20;
        if (new DriveInfo(FullPath).AvailableFreeSpace < LeastRoom)
            throw new IOException(
                $"Your progress cannot be saved: the disk that holds {FullPath} is full. Make room on it, then start the game again."
            );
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
