namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

/// <summary>Awaits a function. Its failure is logged and the task still finishes, so that loading goes on.</summary>
public class LoadingTaskAsync(Func<CallbackPercents, Task> body) : LoadingTask
{
    public static LoadingTask create(Func<Task> fn) => new LoadingTaskAsync(_ => fn());

    public static LoadingTask create(Func<CallbackPercents, Task> fn) => new LoadingTaskAsync(fn);

    public void start(CallbackPercents newPercents, CallbackVoid newCallback) => run(newPercents).Callback(newCallback);

    private async Task run(CallbackPercents percents)
    {
        try
        {
            await body(percents);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
