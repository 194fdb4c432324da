namespace Brindlewick.Game.Framework.Timing;

/// <summary>Runs work on the thread pool and reports back on the main thread.</summary>
public static class SeparateThread
{
    public delegate void Callback(Exception? failure);

    public static Task runOnThreadPool(Action action) => Workers.Run(action);

    /// <summary>Calls back with the task's failure, or with null.</summary>
    public static void executeInSeparateThread(Action task, Callback callback) =>
        failureOf(task).Callback(failure => callback(failure));

    /// <summary>The same as a routine that ends after the callback. Without one, a failure is logged.</summary>
    public static IEnumerator executeInSeparateThreadAndWait(Action task, Callback? callback = null)
    {
        bool isFinished = false;
        executeInSeparateThread(
            task,
            failure =>
            {
                isFinished = true;
                if (callback != null)
                    callback(failure);
                else if (failure != null)
                    Log.Exception(failure);
            }
        );
        while (!isFinished)
            yield return null;
    }

    private static async Task<Exception?> failureOf(Action task)
    {
        try
        {
            await Workers.Run(task);
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
