namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>Adapters between the task tree and the callback-style tasks, and aids for task bodies.</summary>
public static class LoadingTasksExtensions
{
    public static ILoadingTaskV2 toV2(this LoadingTask oldTask, string taskId) =>
        new V1MigrationLoadingTask(oldTask, taskId);

    /// <summary>The task gets a runner of its own, so it shares neither barriers nor progress with the outer run.</summary>
    public static LoadingTask toV1(this ILoadingTaskV2 task)
    {
        return LoadingTaskRoutineSimple.create(run);

        IEnumerator run()
        {
            yield return task.executeTask();
        }
    }

    public static Task executeTask(this ILoadingTaskV2 task) =>
        new LoadingTaskRunner($"V1.Wrap.{task.taskId}", task).execute();

    public static CallbackPercents getPercentsCallback(this ILoadingTaskContext context) =>
        percents => context.setProgress(percents * 0.01f);

    public static Task waitFor(this ILoadingTaskContext context, LoadingRequirement requirement) =>
        Wait.Until(() => context.isDone(requirement));
}
