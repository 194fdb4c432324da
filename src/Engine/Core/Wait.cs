using System.Collections;

namespace Brindlewick.Engine.Core;

/// <summary>Waits that follow the game's clock. Await them, or yield them from a routine.</summary>
public static class Wait
{
    private static readonly List<Waiter> Waiters = [];

    public static Task NextFrame(CancellationToken cancel = default) => Frames(1, cancel);

    public static Task Frames(int count, CancellationToken cancel = default)
    {
        var due = Clock.Frame + count;
        return Add(() => Clock.Frame >= due, cancel);
    }

    public static Task Milliseconds(double milliseconds, CancellationToken cancel = default) =>
        Seconds(milliseconds / 1000, cancel);

    public static Task Seconds(double seconds, CancellationToken cancel = default)
    {
        var (due, frame) = (Clock.PreciseTime + seconds, Clock.Frame);
        return Add(() => Clock.Frame > frame && Clock.PreciseTime >= due, cancel);
    }

    public static Task RealSeconds(double seconds, CancellationToken cancel = default)
    {
        var (due, frame) = (Clock.PreciseRealTime + seconds, Clock.Frame);
        return Add(() => Clock.Frame > frame && Clock.PreciseRealTime >= due, cancel);
    }

    /// <summary>Tests the condition now, then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) =>
        condition() ? Task.CompletedTask : Add(condition, cancel);

    /// <summary>Runs a routine that belongs to no node, and completes with it.</summary>
    public static Task For(IEnumerator routine) => Stage.Root.StartRoutine(routine).Finished;

    /// <summary>Lets the task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal static void Reset() => Waiters.Clear();

    internal static void Step()
    {
        // Those who resume may wait again; their turn comes in the next frame.
        for (int i = 0, count = Waiters.Count; i < count; i++)
            Waiters[i].Poll();
        Waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private static Task Add(Func<bool> isDue, CancellationToken cancel)
    {
        var waiter = new Waiter(isDue, cancel);
        Waiters.Add(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Func<bool> isDue, CancellationToken cancel) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancel.IsCancellationRequested)
                    SetCanceled(cancel);
                else if (isDue())
                    SetResult();
            }
            catch (Exception failure)
            {
                TrySetException(failure);
            }
        }
    }
}
