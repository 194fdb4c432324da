namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>Creates a task when it is reached, and runs it in its own place.</summary>
internal sealed class DelayedLoadingTaskV2(LoadingTaskV2.DelayedTask creator) : ILoadingTaskV2
{
    private ILoadingTaskV2? childTask;

    public string taskId => childTask?.taskId ?? "[DelayedTask]";

    public Task execute(ILoadingTaskContext context)
    {
        childTask = creator(context) ?? throw new InvalidOperationException($"childTask is null: {creator}");
        return childTask.execute(context);
    }

    public IEnumerable<ChildLoadingTaskV2> getChildTasks() => childTask?.getChildTasks() ?? [];
}
