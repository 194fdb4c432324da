namespace Brindlewick.Engine.Nodes;

/// <summary>
/// Runs the stage without a window. The clock is held while a worker job is out, so a run with the same seed
/// is the same run.
/// </summary>
public sealed class VirtualStage
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan LongestJob = TimeSpan.FromSeconds(60);

    public VirtualStage(DateTimeOffset? now = null, int seed = 1, TimeZoneInfo? zone = null)
    {
        Time = new VirtualTime(now ?? new DateTimeOffset(2027, 1, 5, 12, 0, 0, TimeSpan.Zero), zone);
        Rng.Source = new Random(seed);
        Prefs.Open(null);
        Stage.Open(Time);
    }

    public event Action? Stepping;

    public event Action? Stepped;

    public VirtualTime Time { get; }

    /// <summary>Longer steps, which only save time, are cut into frames as short as a window's.</summary>
    public bool KeepsFrameRate { get; set; }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        if (KeepsFrameRate && seconds > FrameSeconds)
            (frames, seconds) = ((int)MathF.Round(frames * seconds / FrameSeconds), FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Workers.WaitForAll(LongestJob);
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Stepping?.Invoke();
            Stage.Step(seconds);
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 30)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs until the task has ended, and passes its failure on.</summary>
    public void Await(Task task, double seconds = 30)
    {
        if (!RunUntil(() => task.IsCompleted, seconds))
            throw new TimeoutException($"The task did not end within {seconds} s.");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }
}
