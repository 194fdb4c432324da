namespace Brindlewick.Game.Startup.LoadingTasks.Callbacks;

/// <summary>Runs its tasks one after another, giving the frame back between them when the budget is spent.</summary>
public class LoadingTaskList : LoadingTask
{
    private readonly Queue<(LoadingTask task, int percents)> pendingTasks = [];
    private int finishedPercents;
    private CallbackPercents? percents;
    private CallbackVoid? callback;

    public static LoadingTask createFromList(IReadOnlyCollection<LoadingTask> tasks)
    {
        if (tasks.Count == 0)
            return LoadingTaskSimple.createEmpty();
        var list = new LoadingTaskList();
        foreach (var task in tasks)
            list.addTask(task, (int)MathF.Round(100f / tasks.Count));
        return list;
    }

    public static LoadingTask createFromSyncMethods(IEnumerable<CallbackVoid> methods) =>
        createFromList([.. methods.Select(LoadingTaskSimple.createSync)]);

    /// <summary>Spreads reports of 0 to 100 over a part of the range.</summary>
    public static CallbackPercents createModifiedPercent(
        CallbackPercents? percents,
        int minPercents,
        int maxPercents
    ) => report => percents?.Invoke(minPercents + (int)MathF.Round((maxPercents - minPercents) / 100f * report));

    /// <summary>The weights need not add up to 100; the list always ends by reporting 100.</summary>
    public void addTask(LoadingTask task, int taskPercents) => pendingTasks.Enqueue((task, taskPercents));

    public void prepare() => pendingTasks.ForEach(pending => pending.task.prepare());

    public void start(CallbackPercents newPercents, CallbackVoid newCallback)
    {
        (percents, callback) = (newPercents, newCallback);
        LoadingTimer.resetTime();
        runNextTask();
    }

    public void startSync() => throw new InvalidOperationException("Can't start async task");

    private void runNextTask()
    {
        if (!pendingTasks.TryDequeue(out var next))
        {
            percents?.Invoke(100);
            callback?.Invoke();
        }
        else if (next.task.isAsync())
        {
            next.task.start(reporterFor(next.percents), () => onTaskFinished(next.percents));
        }
        else
        {
            // A failure here may surface frames after the start, where nobody could end the list any more.
            CallbackUtilities.callGuarded(next.task.startSync);
            onTaskFinished(next.percents);
        }
    }

    private CallbackPercents reporterFor(int weight)
    {
        var report = createModifiedPercent(percents, finishedPercents, finishedPercents + weight);
        int? lastReport = null;
        return taskPercents =>
        {
            if (taskPercents == lastReport)
                return;
            lastReport = taskPercents;
            report(taskPercents);
        };
    }

    private void onTaskFinished(int weight)
    {
        finishedPercents += weight;
        percents?.Invoke(finishedPercents);
        if (LoadingTimer.isTimeForPause())
            LoadingTimer.onNextFrame(runNextTask);
        else
            runNextTask();
    }
}
