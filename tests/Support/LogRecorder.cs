namespace Brindlewick.Tests.Support;

/// <summary>Collects the errors and exceptions that are logged while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Record;

    public List<string> Errors { get; } = [];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            Errors.Add(message);
    }
}
