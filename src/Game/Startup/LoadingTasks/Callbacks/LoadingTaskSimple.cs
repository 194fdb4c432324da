/*
 * Wraps plain functions as loading tasks. With a main function, the task ends when that function
 * calls done; without one it ends at once. The nested synchronous kind answers false to isAsync,
 * so that LoadingTaskList runs it through startSync.
 */
namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

public delegate void TaskDelegate(CallbackPercents percents, CallbackVoid callback);

public delegate void TaskSimpleDelegate(CallbackVoid callback);

/// <summary>A task made of a function that calls back. Only its first call back counts.</summary>
public class LoadingTaskSimple(TaskDelegate? mainFn, CallbackVoid? startFn = null) : LoadingTask
{
    /// <summary>
    /// Stays set after the first finish, so an instance serves for one start.
    /// </summary>
    private bool isCallbackCalled;

    public static LoadingTask create(TaskSimpleDelegate simple) => new LoadingTaskSimple((_, done) => simple(done));

    public static LoadingTask createSync(CallbackVoid? task) => new LoadingTaskSync(task);

    public static LoadingTask createEmpty() => createSync(null);

    /// <summary>
    /// LoadingTaskList prepares its whole queue before starting, so startFn runs ahead of earlier
    /// tasks' main work.
    /// </summary>
    public void prepare() => startFn?.Invoke();

    public void start(CallbackPercents newPercents, CallbackVoid newCallback)
    {
        if (mainFn == null)
            done();
        else
            mainFn(newPercents, done);

        void done()
        {
            if (isCallbackCalled)
                return;
            isCallbackCalled = true;
            newPercents(100);
            newCallback();
        }
    }

    private sealed class LoadingTaskSync(CallbackVoid? task) : LoadingTask
    {
        public bool isAsync() => false;

        /// <summary>
        /// For callers that don't ask isAsync, such as LoadingTaskParallel; it reports no percents.
        /// </summary>
        public void start(CallbackPercents newPercents, CallbackVoid newCallback)
        {
            startSync();
            newCallback();
        }

        public void startSync() => task?.Invoke();
    }
}
