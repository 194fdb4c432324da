namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

/// <summary>Creates its task only when it is started.</summary>
public class LoadingTaskDelayed(LoadingTaskDelayed.LoadingTaskCreator creator) : LoadingTask
{
    public delegate LoadingTask LoadingTaskCreator();

    public void start(CallbackPercents newPercents, CallbackVoid newCallback) =>
        LoadingTaskExecutor.execute(creator(), newPercents, newCallback);
}
