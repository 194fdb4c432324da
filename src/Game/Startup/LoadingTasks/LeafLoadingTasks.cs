/*
 * Wraps a plain delegate, a Task-returning one or an iterator as a leaf of the loading tree, and
 * adds a leaf that waits for a barrier. The delegate leaves report full progress only after their
 * body has ended, so a body that throws leaves the progress at its last report.
 */
namespace Brindlewick.Game.Startup.LoadingTasks;

internal sealed class SyncLoadingTaskV2(string taskId, LoadingTaskV2.SyncTaskContext task) : ILoadingTaskV2
{
    public string taskId { get; } = taskId;

    public Task execute(ILoadingTaskContext context)
    {
        // An exception leaves execute directly, not through the Task; the runner calls execute
        // inside its try and logs it.
        task(context);
        context.setProgress(1);
        return Task.CompletedTask;
    }
}

internal sealed class AsyncLoadingTaskV2(string taskId, LoadingTaskV2.AsyncTaskContext task) : ILoadingTaskV2
{
    public string taskId { get; } = taskId;

    public async Task execute(ILoadingTaskContext context)
    {
        await task(context);
        context.setProgress(1);
    }
}

internal sealed class RoutineLoadingTaskV2(string taskId, LoadingTaskV2.RoutineTaskContext task) : ILoadingTaskV2
{
    public string taskId { get; } = taskId;

    public async Task execute(ILoadingTaskContext context)
    {
        await Wait.For(task(context));
        context.setProgress(1);
    }
}

/// <summary>Waits for a barrier. It reports no progress, so a run with waits ends below 100 percent.</summary>
internal sealed class LoadingTaskRequirementTask(LoadingRequirement requirement) : ILoadingTaskV2
{
    public string taskId => $"+++ [WaitFor.{requirement.name}]";

    public Task execute(ILoadingTaskContext context) => context.waitFor(requirement);
}
