/*
 * Appends each event as one JSON line with its time, and moves the file aside when the next line
 * would fill it, so about two files' worth is kept for each service.
 */
using System.Text.Json;

namespace Brindlewick.Services.Analytics;

/// <summary>One analytics service's file of JSON lines. A full file becomes the "old" one and replaces it.</summary>
public sealed class Sink(string service, long sizeLimit = 512 * 1024)
{
    private readonly string path = Path.Combine(App.DataFolder, "analytics", $"{service}.jsonl");
    private bool hasWarned;

    public void Write(string name, object? parameters)
    {
        // Outside the try, so parameters that cannot be serialized throw to the caller, while a
        // failed write only drops the line.
        var line = JsonSerializer.Serialize(
            new
            {
                time = Clock.UtcNow,
                name,
                parameters,
            }
        );
        try
        {
            // The newline is not counted, but >= leaves room for it: with a limit of 100, 60 + 39
            // is appended and makes exactly 100, while 60 + 40 moves the file first.
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + line.Length >= sizeLimit)
                file.MoveTo(Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // One warning for each sink, however many lines are lost after it.
            if (!hasWarned)
                Log.Warning($"[Analytics] Reports to {service} are being dropped: {failure.Message}");
            hasWarned = true;
        }
    }
}
