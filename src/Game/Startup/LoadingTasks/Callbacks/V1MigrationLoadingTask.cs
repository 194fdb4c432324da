namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

/// <summary>A callback-style task as a leaf of the tree. It moves the progress only as far as that task reports.</summary>
internal sealed class V1MigrationLoadingTask(LoadingTask mainTask, string taskId) : ILoadingTaskV2
{
    public string taskId { get; } = taskId;

    public Task execute(ILoadingTaskContext context)
    {
        mainTask.prepare();
        if (!mainTask.isAsync())
        {
            mainTask.startSync();
            return Task.CompletedTask;
        }
        var done = new TaskCallback();
        mainTask.start(context.getPercentsCallback(), done.CallCallback);
        return done.Wait();
    }
}
