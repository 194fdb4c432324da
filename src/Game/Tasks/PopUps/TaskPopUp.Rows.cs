/*
 * Fills the lists with rows and times how they come into view. showTasks takes the tasks that
 * Start has gathered, and showStartAnimations orders them, builds their rows and plans the arrival
 * of new ones, adding up totalDelay as it goes. When that time has passed, the cross promo item is
 * attached and onAllTasksVisible is emitted. Rows that were built stay in taskRows for later
 * lookups, refreshes and the tutorial arrow.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Tasks.PopUps.Rows;

namespace Brindlewick.Game.Tasks.PopUps;

public sealed partial class TaskPopUp
{
    private const float FIRST_UNLOCK_DELAY = 0.5f;
    private const float UNLOCK_INTERVAL = 0.8f;

    /// <summary>
    /// Keyed by taskPopUpId, not taskId. It keeps the order of insertion, so the arrow's search
    /// meets the rows in the order they were shown.
    /// </summary>
    private readonly OrderedDictionary<int, TaskOneRow> taskRows = [];

    /// <summary>Seconds from the start until every new row has come into view.</summary>
    private float totalDelay;

    /// <summary>The rows of one class, in the order of the list.</summary>
    public List<T> getTaskOneRows<T>()
        where T : TaskOneRow => [.. taskRows.Values.OfType<T>()];

    /// <summary>
    /// Null for a task without a row, which finishTask then hands in without an animation.
    /// </summary>
    public TaskOneRow? getRow(ITask task) => taskRows.GetValueOrDefault(task.taskPopUpId);

    /// <summary>Adds something that is not a task to the end of the main list.</summary>
    public T addToList<T>(T item)
        where T : Widget => itemList.Add(item.FillWidth());

    /// <summary>Adds the countdown to the next day's daily tasks.</summary>
    public void addDailyTaskTimer(BackendTime endTime, CallbackVoid onTimeUp)
    {
        var timer = new BackwardTimer();
        fadeIn(addToList(dailyTaskCountdown(timer)));
        timer.signalOnTimeUp.AddListener(() => onTimeUp());
        timer.startTimer(endTime);
    }

    /// <summary>The lists lay themselves out; what is left to do is to go back to their top.</summary>
    public void updateTaskList() => scroll.JumpTo(0);

    private void showTasks()
    {
        hasTasksLayout.setState(tasks.Count == 0 ? TaskStates.NoTasks : TaskStates.HasTasks);
        if (tasks.Count > 0)
        {
            // The listener has to be in place before showTasks plans the signal below. The text is
            // added when the signal comes, and so lands under the task rows.
            if (!tasks.Exists(task => task.getTaskType() == TaskType.MainTask))
                onAllTasksVisible.AddListener(() => fadeIn(addToList(noMapTasksText())));
            showStartAnimations();
        }
        // Without new rows the promo item is there from the start; otherwise it waits for the last
        // arrival and fades in.
        if (totalDelay > 0)
            after(totalDelay, () => attachCrossPromoItem(needAnimation: true));
        else
            attachCrossPromoItem(needAnimation: false);
        after(totalDelay, onAllTasksVisible.Invoke);
    }

    /// <summary>The order is: the pinned task, new tasks, ready ones, the videos, and those that still wait.</summary>
    private void showStartAnimations()
    {
        var record = worldTaskController.getShownTasksState();
        var videos = tasks.FindAll(task => task.getTaskType() == TaskType.DailyVideoTask);
        // ToList fixes the new tasks now. A lazy query would run again inside show, after the
        // record has been cleared and partly refilled, and give another answer.
        var fresh = tasks.Except(videos).Where(task => !record.visibleTasks.Contains(task.taskId)).ToList();
        var ready = tasks.Except(videos).Where(worldTaskController.canFinishTask);
        // Union keeps the first occurrence, so a pinned task that is also new or ready is listed
        // once, at the top. With A waiting, B ready, C new and D pinned, the order is D, C, B, A.
        var upper = tasks.Where(isPinned).Union(fresh).Union(ready).ToList();
        record.visibleTasks.Clear();

        upper.ForEach(show);
        // Called between the two groups, so that whatever these controllers add to the main list
        // lies under the upper rows and above the rest.
        foreach (var extra in worldTaskController.extraTaskControllers)
            extra.onPopUpOpened(this);
        foreach (var task in videos.Union(tasks).Except(upper))
            show(task);
        // Saved after the last show, so it holds just the tasks that got a row. One whose row
        // failed is left out and still counts as new.
        worldTaskController.saveShownTasksState(record);

        void show(ITask task)
        {
            if (showOneTask(task) is not { } row)
                return;
            record.visibleTasks.Add(task.taskId);
            if (task.hasUnlockAnimation && fresh.Contains(task))
                planUnlockAnimation(row, task);
        }
    }

    private void planUnlockAnimation(TaskOneRow row, ITask task)
    {
        // Three new rows arrive at 0.5, 1.3 and 2.1 seconds and leave totalDelay at 2.9.
        var delay = Math.Max(totalDelay, FIRST_UNLOCK_DELAY);
        totalDelay = delay + UNLOCK_INTERVAL;
        row.setAnimationToZero();
        after(delay, row.showArriveAnimation);
        AnalyticsManager.Instance.logUnlockTask(task, worldTaskController.analyticsEventInfo);
    }

    private TaskOneRow? showOneTask(ITask task)
    {
        var row = (task.isRoomTask ? eventList : itemList).Add(createRow(task.getTaskPopUpRowTemplate()));
        try
        {
            row.tween = this.getTweenManager();
            row.onDoClick = clicked => onTaskDoClick(clicked).Forget();
            row.createRow(tableController, worldTaskController, task);
            row.setIsActiveTask(isPinned(task));
            row.init(this);
        }
        catch (Exception failure)
        {
            // One bad task must not keep the player from the others.
            Log.Exception(failure);
            // The half-built row leaves the list and never enters taskRows, so later refreshes do
            // not meet it. Null tells show to skip the record and the animation.
            row.Destroy();
            return null;
        }
        if (task.isRoomTask)
        {
            comingSoonEventTasks.Active = false;
            if (Tutorial_LimitedTimeLocation.canStartStep3() && row is TaskPopUpOneRow roomRow)
                new Tutorial_LimitedTimeLocation(roomRow.buttons.shownButton).step3(this, row).Forget();
        }
        return taskRows[task.taskPopUpId] = row;
    }

    private void attachCrossPromoItem(bool needAnimation)
    {
        var promos = CrossPromoManager.Instance;
        if (LevelManager.Instance.currentLevel < CrossPromoManager.MIN_LEVEL || !promos.containsAvailablePromo())
            return;
        if (promos.getThisSessionCrossPromo() is not { } package)
        {
            Log.Error("Cross promo package is missing. Abort adding cross promo item to TaskPopUp");
            return;
        }
        var row = addToList(new CrossPromoItemOneRow());
        row.init(package);
        if (needAnimation)
            fadeIn(row);
    }

    private void fadeIn(Widget item)
    {
        item.Alpha = 0;
        this.getTweenManager().runAction(item, UTweenAction.FadeToWidget(0.5f, 1));
    }

    /// <summary>
    /// hideStarted is read when the step falls due, not when it is planned, so a pop-up that is
    /// closing by then gets no more rows or signals.
    /// </summary>
    private void after(float seconds, CallbackVoid step) =>
        EachSecond.waitSecondsInObject(
            this,
            seconds,
            () =>
            {
                if (!hideStarted)
                    step();
            }
        );
}
