namespace Brindlewick.Game.Startup.LoadingTasks;

/// <summary>Walks one loading tree, once. A failing task is logged and the run goes on.</summary>
public class LoadingTaskRunner(string loadingName, ILoadingTaskV2 mainTask)
{
    /// <summary>A frame pause longer than this many milliseconds shows in the trace.</summary>
    private const int REPORT_PAUSE = 100;

    public readonly BehaviorSubject<float> onProgress = new(0);
    public readonly BehaviorSubject<int> onProgressPercents = new(0);

    private readonly HashSet<Guid> completedRequirements = [LoadingTaskV2.forkedTasksFinished.id];
    private readonly Queue<Task> forkedTasks = [];
    private readonly List<LoadingTaskContext> awaited = [];
    private readonly System.Diagnostics.Stopwatch stopwatch = new();
    private int forkedTasksRunning;
    private bool isExecuted;
    private bool canceled;

    public LoadingTaskTrace mainTrace { get; } =
        new($"{loadingName}-{Clock.LocalNow.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture)}", 0);

    private long now => stopwatch.ElapsedMilliseconds;

    /// <summary>
    /// The progress once the tasks that are being waited for have ended, at most 1. A bar may creep towards it while
    /// the run waits, for a reply or a file, without running ahead of what will be reached.
    /// </summary>
    public float expectedProgress
    {
        get
        {
            var expected = onProgress.value;
            foreach (var context in awaited)
                expected += context.outstanding;
            return Math.Min(expected, 1);
        }
    }

    public async Task execute()
    {
        if (isExecuted)
            throw new InvalidOperationException("The task was already executed");
        isExecuted = true;
        stopwatch.Start();

        await executeTask(1, mainTrace, mainTask);
        // A fork may begin further forks while we wait for it.
        while (forkedTasks.TryDequeue(out var fork))
            await fork;
        finish(mainTrace);
    }

    /// <summary>Skips every task that the walk has not reached yet.</summary>
    public void cancel() => canceled = true;

    private async Task executeTask(float share, LoadingTaskTrace parentTrace, ILoadingTaskV2 task)
    {
        if (canceled)
            return;
        await pauseIfOverBudget(parentTrace);

        var trace = beginTrace(task.taskId);
        parentTrace.Append(trace);
        var context = new LoadingTaskContext(this, share);
        try
        {
            var running = task.execute(context);
            // Only a task that ends by reporting its share is waited for with the bar creeping on.
            if (!running.IsCompleted && task is AsyncLoadingTaskV2 or RoutineLoadingTaskV2)
                awaited.Add(context);
            await running;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        finally
        {
            awaited.Remove(context);
        }
        trace.taskId = task.taskId;

        await executeChildren(share, trace, task);
        finish(trace);
    }

    private async Task executeChildren(float share, LoadingTaskTrace trace, ILoadingTaskV2 task)
    {
        var parallel = new List<Task>();
        foreach (var (child, fraction) in task.getChildTasks())
        {
            if (child.mode == LoadingTaskExecutionMode.Fork)
                forkedTasks.Enqueue(runForkedTask(share * fraction, child));
            else if (child.mode == LoadingTaskExecutionMode.Parallel)
                parallel.Add(executeTask(share * fraction, trace, child));
            else
                await executeTask(share * fraction, trace, child);
        }
        foreach (var branch in parallel)
            await branch;
    }

    private async Task runForkedTask(float share, ILoadingTaskV2 task)
    {
        var branch = executeTask(share, mainTrace, task);
        completedRequirements.Remove(LoadingTaskV2.forkedTasksFinished.id);
        forkedTasksRunning++;
        await branch;
        if (--forkedTasksRunning == 0)
            completedRequirements.Add(LoadingTaskV2.forkedTasksFinished.id);
    }

    private async Task pauseIfOverBudget(LoadingTaskTrace parentTrace)
    {
        if (!LoadingTimer.isTimeForPause())
            return;
        var pause = beginTrace("LoadingTimer.makeAPause");
        await LoadingTimer.makeAPause();
        if (now - pause.started <= REPORT_PAUSE)
            return;
        finish(pause);
        parentTrace.Append(pause);
    }

    private LoadingTaskTrace beginTrace(string taskId) => new(taskId, onProgressPercents.value) { started = now };

    private void finish(LoadingTaskTrace trace) => trace.finish(now, onProgressPercents.value);

    private void reportPercents(float oldValue, float newValue)
    {
        onProgress.setValue(onProgress.value - oldValue + newValue);
        onProgressPercents.setValue((int)MathF.Round(onProgress.value * 100));
    }

    private sealed class LoadingTaskContext(LoadingTaskRunner runner, float multiplier) : ILoadingTaskContext
    {
        private float previousValue;

        /// <summary>The part of its share that the task has yet to report.</summary>
        public float outstanding => multiplier - previousValue;

        public void setProgress(float percents)
        {
            float value = Math.Clamp(percents, 0, 1) * multiplier;
            runner.reportPercents(previousValue, value);
            previousValue = value;
        }

        public void markAsDone(LoadingRequirement requirement) => runner.completedRequirements.Add(requirement.id);

        public bool isDone(LoadingRequirement requirement) => runner.completedRequirements.Contains(requirement.id);
    }
}
