/*
 * Turns delegates, lists and barriers into nodes of a loading tree. The methods only build nodes;
 * the bodies run when a LoadingTaskRunner walks the tree. A list runs its children one after
 * another unless makeParallel or forkTask has given a child another mode. Which barriers are done
 * is kept by the runner, not by the LoadingRequirement, so one barrier can serve many runs.
 */
namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>The factory of loading tasks.</summary>
public static class LoadingTaskV2
{
    public delegate Task AsyncTask();
    public delegate Task AsyncTaskContext(ILoadingTaskContext context);
    public delegate void SyncTask();
    public delegate void SyncTaskContext(ILoadingTaskContext context);
    public delegate IEnumerator RoutineTask();
    public delegate IEnumerator RoutineTaskContext(ILoadingTaskContext context);
    public delegate ILoadingTaskV2? DelayedTask(ILoadingTaskContext context);
    public delegate ILoadingTaskV2? DelayedTaskSimple();
    public delegate void CallbackBased(CallbackVoid done);

    /// <summary>Done exactly while no fork of the run is running.</summary>
    public static readonly LoadingRequirement forkedTasksFinished = new("LoadingTasks.forkedTasks");

    /// <summary>
    /// A lambda whose value is a Task binds here and not to SyncTask, because C# prefers the
    /// delegate with a return value, and so the step is awaited. In plain braces without a return
    /// it would bind to SyncTask and go unawaited.
    /// </summary>
    public static ILoadingTaskV2 create(string taskId, AsyncTask action) =>
        new AsyncLoadingTaskV2(taskId, _ => action());

    public static ILoadingTaskV2 create(string taskId, AsyncTaskContext action) =>
        new AsyncLoadingTaskV2(taskId, action);

    public static ILoadingTaskV2 create(string taskId, SyncTask action) => new SyncLoadingTaskV2(taskId, _ => action());

    public static ILoadingTaskV2 create(string taskId, SyncTaskContext action) => new SyncLoadingTaskV2(taskId, action);

    public static ILoadingTaskV2 create(string taskId, RoutineTask action) =>
        new RoutineLoadingTaskV2(taskId, _ => action());

    public static ILoadingTaskV2 create(string taskId, RoutineTaskContext action) =>
        new RoutineLoadingTaskV2(taskId, action);

    /// <summary>A task that ends when its body calls back.</summary>
    public static ILoadingTaskV2 create(string taskId, CallbackBased callbackBased) =>
        new AsyncLoadingTaskV2(
            taskId,
            _ =>
            {
                var done = new TaskCallback();
                callbackBased(done.CallCallback);
                return done.Wait();
            }
        );

    /// <summary>A list of tasks of equal weight.</summary>
    public static ILoadingTaskV2 create(string taskId, IEnumerable<ILoadingTaskV2> tasks)
    {
        var list = new LoadingTaskListV2(taskId);
        list.addTasks(tasks);
        return list;
    }

    public static ILoadingTaskV2 createFromCallback(string taskId, CallbackVoid? callback) =>
        new SyncLoadingTaskV2(taskId, _ => callback?.Invoke());

    /// <summary>
    /// Does nothing but still reports its whole share, so the bar doesn't fall short.
    /// </summary>
    public static ILoadingTaskV2 empty() => createFromCallback("empty", null);

    public static ILoadingTaskV2 createSkipFrame() => create("SkipFrame", () => Wait.NextFrame());

    /// <summary>A subtree that is built only when the run reaches it.</summary>
    public static ILoadingTaskV2 createDelayed(DelayedTask action) => new DelayedLoadingTaskV2(action);

    /// <summary>
    /// A null result makes the step throw; the runner logs that and goes on without the subtree.
    /// The created task's own mode is not read, so one from makeParallel still runs in sequence
    /// here.
    /// </summary>
    public static ILoadingTaskV2 createDelayed(DelayedTaskSimple action) => new DelayedLoadingTaskV2(_ => action());

    /// <summary>
    /// Only a parent reads the mode, so this changes nothing at the root of a run.
    /// </summary>
    public static ILoadingTaskV2 makeParallel(ILoadingTaskV2 task) =>
        new ChangeLoadingTaskMode.Switcher(task, LoadingTaskExecutionMode.Parallel);

    public static ILoadingTaskV2 makeParallel(ILoadingTaskV2 taskA, ILoadingTaskV2 taskB) =>
        makeParallel([taskA, taskB]);

    public static ILoadingTaskV2 makeParallel(IEnumerable<ILoadingTaskV2> tasks) => sideBySide("[InParallel]", tasks);

    public static ILoadingTaskV2 forkTask(ILoadingTaskV2 task) =>
        new ChangeLoadingTaskMode(task, LoadingTaskExecutionMode.Fork);

    public static ILoadingTaskV2 waitFor(LoadingRequirement requirement) => new LoadingTaskRequirementTask(requirement);

    public static ILoadingTaskV2 waitFor(IEnumerable<LoadingRequirement> requirements) =>
        sideBySide("[WaitForAll]", requirements.Select(waitFor));

    public static ILoadingTaskV2 finish(LoadingRequirement requirement) =>
        new SyncLoadingTaskV2($"[Finish.{requirement.name}]", context => context.markAsDone(requirement));

    public static ILoadingTaskV2 finish(IEnumerable<LoadingRequirement> requirements) =>
        sideBySide("[FinisAll]", requirements.Select(finish));

    /// <summary>
    /// Three tasks get a third of the list's share each, and the list ends when the last of them
    /// has.
    /// </summary>
    private static ILoadingTaskV2 sideBySide(string taskId, IEnumerable<ILoadingTaskV2> tasks) =>
        create(taskId, tasks.Select(makeParallel));
}
