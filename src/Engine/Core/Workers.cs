namespace Brindlewick.Engine.Core;

/// <summary>Runs work off the main thread and hands the result back on it, at the start of a frame.</summary>
public static class Workers
{
    private static readonly List<(Task Work, Action Deliver)> Jobs = [];

    private static readonly Lazy<ThreadGroup> Painters = new(() =>
        new("Painter", Math.Clamp(Environment.ProcessorCount - 1, 1, MostPainters))
    );

    /// <summary>More would add little speed, as they contend for memory, and each holds pixels of its own.</summary>
    private const int MostPainters = 8;

    public static bool IsIdle => Jobs.Count == 0;

    /// <summary>
    /// The threads that pictures are painted and parsed on: one for each core but the main thread's, up to eight. Any
    /// thread may queue on them; none of them delivers to the main thread by itself.
    /// </summary>
    public static ThreadGroup Painting => Painters.Value;

    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    public static Task Run(Func<Task> work) =>
        Run(async () =>
        {
            await work();
            return true;
        });

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>Blocks until the jobs that are out have ended, so that the next frame delivers them all, in order.</summary>
    public static void WaitForAll(TimeSpan limit)
    {
        // Most often all have ended and wait to be delivered, and a frame that waits for nothing makes no garbage.
        if (!Jobs.TrueForAll(static job => job.Work.IsCompleted))
            Task.WaitAny([Task.WhenAll(Jobs.Select(job => job.Work))], limit);
    }

    internal static void Reset() => Jobs.Clear();

    internal static void Deliver()
    {
        for (int i = 0, count = Jobs.Count; i < count; )
        {
            var (work, deliver) = Jobs[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }
            Jobs.RemoveAt(i);
            count--;
            deliver();
        }
    }

    private static Task<T> Track<T>(Task<T> work)
    {
        var result = new TaskCompletionSource<T>();
        Jobs.Add((work, () => result.SetFromTask(work)));
        return result.Task;
    }
}
