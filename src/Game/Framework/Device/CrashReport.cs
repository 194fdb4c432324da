/*
 * Collects recent log lines and named tags in memory, and writes them to a file on an unhandled
 * exception. Logging and the crash may come from different threads, so one lock guards both
 * collections.
 */
namespace Brindlewick.Game.Framework.Device;

/// <summary>Leaves the last log lines and a few tags in the data folder when the process dies of a failure.</summary>
public static class CrashReport
{
    private const int LOG_LINES = 50;
    private const string FILE_NAME = "crash.txt";

    private static readonly Lock gate = new();
    private static readonly Queue<string> lastLines = [];
    private static readonly Dictionary<string, string> metadata = [];

    public static void start()
    {
        // Call this once: a second call would subscribe again and store each line twice.
        Log.Written += remember;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => write(crash.ExceptionObject);
    }

    public static void setMetadata(string key, string value)
    {
        lock (gate)
            metadata[key] = value;
    }

    private static void remember(LogLevel level, string message)
    {
        lock (gate)
        {
            lastLines.Enqueue($"{level}: {message}");
            // The 51st line pushes out the oldest.
            if (lastLines.Count > LOG_LINES)
                lastLines.Dequeue();
        }
    }

    private static void write(object failure)
    {
        lock (gate)
        {
            // Tags come first, then the log from oldest to newest, then the failure. The file
            // replaces that of an earlier crash.
            string[] report = [.. metadata.Select(tag => $"{tag.Key}: {tag.Value}"), .. lastLines, $"{failure}"];
            Log.Guard(() => File.WriteAllLines(Path.Combine(App.DataFolder, FILE_NAME), report));
        }
    }
}
