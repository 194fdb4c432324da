/*
 * Queues callbacks from any thread in a locked list and runs them on the main thread, whose id
 * init records. After init, each frame signal checks a flag and, if it is set, starts a routine on
 * the clock's node that takes the whole list at its next step. Callbacks queued before init wait
 * in the list.
 */
namespace Brindlewick.Game.Framework.Timing;

/// <summary>The queue through which any thread hands a callback to the main thread.</summary>
public static class UIThread
{
    private static readonly List<CallbackVoid> actionQueued = [];
    private static volatile bool hasActionInQueue;

    public static int uiThreadId { get; private set; }

    public static bool isUiThread => getThreadId() == uiThreadId;

    public static int getThreadId() => Environment.CurrentManagedThreadId;

    public static void switchToUiThread(CallbackVoid callback)
    {
        lock (actionQueued)
        {
            actionQueued.Add(callback);
            hasActionInQueue = true;
        }
    }

    internal static void init(EachSecond executor)
    {
        uiThreadId = getThreadId();
        EachSecond.signalEachFrame.AddListener(() => processActionsInQueue(executor));
    }

    private static void processActionsInQueue(EachSecond executor)
    {
        if (!hasActionInQueue)
            return;
        if (executor.Exists())
            executor.StartRoutine(drain());
        else
            Log.Exception(new InvalidOperationException("[UIThread] Executor missing"));
    }

    // One callback a frame, so that a burst of answers does not stall the game.
    private static IEnumerator drain()
    {
        yield return null;
        // Order holds only within a batch, as callbacks queued later get a routine of their own,
        // which can run alongside this one.
        foreach (var callback in takeAll())
        {
            CallbackUtilities.callGuarded(callback);
            yield return null;
        }
    }

    private static CallbackVoid[] takeAll()
    {
        // Copying, clearing and resetting share one lock, so a callback added meanwhile sets the
        // flag again and is not lost.
        lock (actionQueued)
        {
            CallbackVoid[] batch = [.. actionQueued];
            actionQueued.Clear();
            hasActionInQueue = false;
            return batch;
        }
    }
}
