namespace Brindlewick.Desktop;

/// <summary>Holds a data folder for this process alone, and keeps the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private const long LongestLog = 4 << 20;

    private readonly FileStream claim;
    private readonly StreamWriter log;
    private bool isLogClosed;

    public DataFolder(string path)
    {
        FullPath = Directory.CreateDirectory(path).FullName;
        claim = Claim(Path.Combine(FullPath, "running.lock"));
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

    private static FileStream Claim(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new IOException(
                $"Brindlewick is already running with the data folder {Path.GetDirectoryName(path)}.",
                failure
            );
        }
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
