namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

/// <summary>A loading step in callback style. It joins a tree through <see cref="LoadingTasksExtensions.toV2"/>.</summary>
public interface LoadingTask
{
    void prepare() { }

    /// <summary>Whether the task has to be run with <see cref="start"/>.</summary>
    bool isAsync() => true;

    /// <summary>Begins the task, which reports 0 to 100 and calls back when it has finished.</summary>
    void start(CallbackPercents newPercents, CallbackVoid newCallback);

    void startSync() => throw new InvalidOperationException("You can't start async task in sync mode");
}

public static class LoadingTaskExecutor
{
    public static void execute(LoadingTask task, CallbackPercents? callbackPercents, CallbackVoid? callback)
    {
        task.prepare();
        task.start(callbackPercents ?? (_ => { }), callback ?? (() => { }));
    }

    public static void execute(LoadingTask task, CallbackVoid? callback = null) => execute(task, null, callback);
}
