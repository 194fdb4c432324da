namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>Runs a task in another mode. The extra level makes that work even at the root of a run.</summary>
internal sealed class ChangeLoadingTaskMode(ILoadingTaskV2 task, LoadingTaskExecutionMode newMode) : ILoadingTaskV2
{
    private readonly Switcher mainTask = new(task, newMode);

    public string taskId => $"*** {mainTask.mode}/{mainTask.taskId}";

    public Task execute(ILoadingTaskContext context) => Task.CompletedTask;

    public IEnumerable<ChildLoadingTaskV2> getChildTasks() => [new(mainTask, 1)];

    public sealed class Switcher(ILoadingTaskV2 mainTask, LoadingTaskExecutionMode mode) : ILoadingTaskV2
    {
        public string taskId => mainTask.taskId;

        public LoadingTaskExecutionMode mode { get; } = mode;

        public Task execute(ILoadingTaskContext context) => mainTask.execute(context);

        public IEnumerable<ChildLoadingTaskV2> getChildTasks() => mainTask.getChildTasks();
    }
}
