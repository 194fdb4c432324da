/*
 * Holds weighted tasks and does no work itself: execute completes at once, and the runner then
 * takes the children in the order they were added. Weights 10 and 1 give 10/11 and 1/11 of the
 * list's share.
 */
namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>Tasks in order, sharing the list's progress by weight: <c>new("Name") { { task, 10 }, other }</c>.</summary>
public class LoadingTaskListV2(string taskId) : ILoadingTaskV2, IEnumerable
{
    private readonly List<(ILoadingTaskV2 task, float weight)> tasks = [];

    public string taskId { get; } = taskId;

    public void addTask(ILoadingTaskV2 task, int time) => tasks.Add((task, time));

    public void addTasks(IEnumerable<ILoadingTaskV2> list) => list.ForEach(task => addTask(task, 1));

    public void Add(ILoadingTaskV2 task, int time = 1) => addTask(task, time);

    public Task execute(ILoadingTaskContext context) => Task.CompletedTask;

    public IEnumerable<ChildLoadingTaskV2> getChildTasks()
    {
        float total = tasks.Sum(child => child.weight);
        // With a total of 0 the children still run but move no progress.
        return [.. tasks.Select(child => new ChildLoadingTaskV2(child.task, total > 0 ? child.weight / total : 0))];
    }

    IEnumerator IEnumerable.GetEnumerator() => tasks.GetEnumerator();
}
