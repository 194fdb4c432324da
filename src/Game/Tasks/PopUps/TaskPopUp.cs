/*
 * Takes the task pop-up from its opening to its close. showTasksPopUp tells the scene and requests
 * the pop-up, init connects signals, tabs and theme, and Start gathers and sorts the tasks and has
 * the rows built. A click passes the price check and TaskManager.doTask before finishTask plays
 * the leaving animation, and only then is the task finished and the pop-up closed or refreshed.
 * Two flags guard this path: isOutAnimationActive against overlapping hand-ins, isSceneToldOfClose
 * against telling the scene twice.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tasks.PopUps.Rows;

namespace Brindlewick.Game.Tasks.PopUps;

/// <summary>Lists every task that can be worked on in the scene's world, and hands them in.</summary>
public sealed partial class TaskPopUp(
    TaskPopUp.Params args,
    ITaskPopUpScene taskPopUpScene,
    ITaskController worldTaskController
) : PopUp
{
    public enum TaskTabs
    {
        Main = 0,
        Event = 1,
    }

    public enum TaskStates
    {
        NoTasks = 0,
        HasTasks = 1,
    }

    private const int TASKS_AMOUNT_TO_SHOW_ARROW = 4;
    /// <summary>
    /// Sorts the pinned task ahead of those with a priority below 100; showStartAnimations puts it
    /// at the top in any case.
    /// </summary>
    private const int PINNED_PRIORITY = 100;

    /// <summary>
    /// Filled once in Start and not shortened by a hand-in, so the count logged at closing is the
    /// one from the opening.
    /// </summary>
    private List<ITask> tasks = [];
    /// <summary>
    /// Kept so that restart can pass it on to the pop-up that takes this one's place.
    /// </summary>
    private CallbackVoid? openerCallback;
    /// <summary>
    /// True from the start of a hand-in until its animation reports its end. Meanwhile clicks,
    /// restart, a second finishTask and the tutorial arrow are held back.
    /// </summary>
    private bool isOutAnimationActive;
    private bool isSceneToldOfClose;

    /// <summary>Emitted once the new rows have come into view.</summary>
    public SignalVoid onAllTasksVisible { get; } = new();
    public MergeSceneTheme currentTheme => tableController.sceneTheme;
    public override bool doNotStartOnInvalidTime => true;
    public override bool preventQuickClose => true;

    private IMergeTableController tableController => worldTaskController.tableController;

    /// <summary>The tasks of the limited-time location, while it is open.</summary>
    private static ITaskController? roomTaskController =>
        LimitedTimeLocationManager.Instance is var location
        && location.isEventActive()
        && location.getCurrentLocationInfo() is { } room
            ? TaskManager.Instance.roomTasks.GetValueOrDefault(room.episodeId)
            : null;

    /// <param name="callback">Called when the player closes the pop-up, or when it cannot open.</param>
    public static void showTasksPopUp(Params args, ITaskPopUpScene scene, CallbackVoid? callback)
    {
        // In these cases the scene hears nothing, since no pop-up was requested; the caller still
        // gets its callback, at once.
        if (isRequestPending || scene.getTasksController() is not { } controller)
        {
            callback?.Invoke();
            return;
        }
        // The scene is told before the request, so a refusal has to be answered with
        // onTaskPopUpClosed to keep the two calls paired.
        scene.onTaskPopUpOpened();
        openPopUp(
            GameScene.current,
            "TaskPopUp",
            () => new TaskPopUp(args, scene, controller),
            popUp => popUp.init(callback),
            onRefused: () =>
            {
                scene.onTaskPopUpClosed();
                callback?.Invoke();
            }
        );
    }

    /// <summary>
    /// Call it once for a scene's icon, as it adds listeners. The controller is fetched again at
    /// the click, so the pop-up uses the one that the scene has by then.
    /// </summary>
    public static void showTaskIcon(ITaskPopUpScene scene)
    {
        if (scene.getTasksController() is not { } controller)
            return;
        scene.taskIconButton.createTaskIcon(controller);
        scene.taskIconButton.signalTaskIconClick.AddListener(() => showTasksPopUp(new Params(), scene, null));
    }

    public override bool canAcceptClicks() => !isOutAnimationActive;

    /// <summary>Opens afresh, for a list that time has changed. A task that is being handed in goes first.</summary>
    public void restart()
    {
        if (hideStarted || isOutAnimationActive)
            return;
        close();
        showTasksPopUp(args, taskPopUpScene, openerCallback);
    }

    private void init(CallbackVoid? callback)
    {
        openerCallback = callback;
        // The scene is told first, so the opener's callback runs when the scene already counts the
        // pop-up as closed.
        signalOnClose.AddListener(() =>
        {
            tellSceneOfClose();
            openerCallback?.Invoke();
        });
        signalOnHide.AddListener(tellSceneOfClose);
        initTutorialArrow();
        initTabs();
        applyTheme(currentTheme);
    }

    private void initTutorialArrow()
    {
        // Without this feature isArrowWanted stays false, even when the arguments ask for the
        // arrow.
        if (!tableController.features.mainTutorials)
            return;
        var doneTasks = TaskManager.Instance.mainTasks.getDoneTasks();
        // With 4 finished tasks the arrow still shows; from 5 on it needs args.showTutorialArrow.
        if (doneTasks <= TASKS_AMOUNT_TO_SHOW_ARROW || args.showTutorialArrow)
            EachSecond.waitSecondsInObject(this, 0.5f, () => isArrowWanted = true);
        if (doneTasks == 0)
            FirstSession.logFirstSessionStep(FirstSessionEvent.Task1_PopUpOpened);
    }

    private void initTabs()
    {
        tabBar.Active = LimitedTimeLocationManager.Instance.isEventActive();
        mainTabButton.button.signalOnClick.AddListener(() => showTab(TaskTabs.Main));
        eventTabButton.button.signalOnClick.AddListener(() => showTab(TaskTabs.Event));
        showTab(tabBar.Active && args.startWithEventTab ? TaskTabs.Event : TaskTabs.Main);
    }

    private void showTab(TaskTabs tab)
    {
        tabsLayout.setState(tab);
        mainTabButton.setButtonState(tab == TaskTabs.Main ? TabButtonState.Active : TabButtonState.NotActive);
        eventTabButton.setButtonState(tab == TaskTabs.Event ? TabButtonState.Active : TabButtonState.NotActive);
        // The tabs share one scroll view, so the position left by one tab must not carry over to
        // the other.
        updateTaskList();
    }

    protected override void Start()
    {
        // Leaves before anything is listed. onUserClose is not connected yet, so this exit logs no
        // closing.
        if (!BackendTime.isTimeValid)
        {
            hideInitiated();
            return;
        }
        // Comes before the tasks are read, so that changes the controller makes here still reach
        // the list.
        worldTaskController.onPopUpOpened(this);
        // The sort is stable: among equal priorities the world's tasks stay ahead of the
        // limited-time location's.
        tasks =
        [
            .. worldTaskController
                .getTasksForTaskPopUp()
                .Concat(roomTaskController?.getTasksForTaskPopUp() ?? [])
                .Where(task => !task.isTrainTask())
                .OrderByDescending(getTaskPriority),
        ];
        AnalyticsManager.Instance.logOpenTaskPopUp(tasks.Count, tasks.Exists(worldTaskController.canFinishTask));
        title = args.currentPin is { } pinned ? Translation._(pinned.title) : Translation._("Tasks");
        animationPanel.PanelDepth = myDepth + 2;
        showTasks();
        signalOnClose.AddListener(onUserClose);
        // Set after showTasks, when the rows are in the lists. The pop-up thus opens at full
        // height, and LateUpdate has only later growth to spread out.
        scroll.Height = getListHeight();
    }

    protected override void onPopUpFullyVisible()
    {
        foreach (var extra in worldTaskController.extraTaskControllers)
            extra.onPopUpFullyVisible(this);
    }

    private int getTaskPriority(ITask task) =>
        isPinned(task) ? PINNED_PRIORITY : task.getTaskPopUpPriority(worldTaskController.canFinishTask(task));

    // The daily kinds number their tasks from 0, as the book does.
    private bool isPinned(ITask task) =>
        args.currentPin is { } pinned && pinned.taskId == task.taskId && pinned.getTaskType() == task.getTaskType();

    private async Task onTaskDoClick(ITask task)
    {
        // hideStarted is checked after the await, because the pop-up may have begun to close while
        // the price was being settled.
        if (canAcceptClicks() && await TaskPrice.ensureEnough(task) && !hideStarted)
            TaskManager.Instance.doTask(worldTaskController, task, () => finishTask(task), TaskSounds.startTask);
    }

    private void finishTask(ITask task)
    {
        // The price check is awaited, so two clicks can both get past canAcceptClicks; the later
        // one to arrive here during an animation is dropped.
        if (isOutAnimationActive)
            return;
        isOutAnimationActive = true;
        var row = getRow(task);
        showTaskHideAnimation(
            row,
            task,
            () =>
            {
                isOutAnimationActive = false;
                // Finished before the refresh or the close, so that the remaining rows are
                // refreshed from the new state.
                TaskManager.Instance.finishTask(worldTaskController, task);
                // The pattern does not match null, so a task without a row closes the pop-up as
                // well.
                if (row is { closePopUp: false })
                    updateReadyForFinishView();
                else
                    close();
            }
        );
    }

    private void showTaskHideAnimation(TaskOneRow? row, ITask task, CallbackVoid callback)
    {
        if (row == null)
        {
            callback();
            return;
        }
        // Has to precede removeTask, so that the finished look can be seen during the 0.3 seconds
        // before the fade.
        row.prepareToRemove(task);
        if (row.closePopUp)
            fadeFrameWith(row);
        // The flight runs only for a row with closePopUp; for others removeTask calls the callback
        // directly. The flight must report through landed, or the task is never finished and
        // clicks stay blocked.
        row.removeTask(
            landed =>
                MergeItemPrizeViewer.showItemsFlyAnimation(
                    animationPanel,
                    row.getPrizeViewers(),
                    task.prizeItems,
                    landed,
                    taskPopUpScene.taskPrizeDestination
                ),
            callback
        );
    }

    // The pop-up closes after this row, so its frame leaves with the row: a bare frame would otherwise stay while
    // the prizes fly, which reads as a broken window. The prizes fly over it from the animation panel, which stays.
    private void fadeFrameWith(TaskOneRow row)
    {
        if (popUpHolder is not { } holder)
            return;
        var tweens = holder.getTweenManager();
        // A tween still running on the holder could work against the fade.
        tweens.stopAllActions(holder);
        // Uses the row's own times, so frame and row are both gone after 0.3 + 0.5 = 0.8 seconds.
        tweens.runAction(
            holder,
            UTweenAction.DelayTime(TaskOneRow.LEAVE_DELAY).then(UTweenAction.FadeToWidget(TaskOneRow.LEAVE_FADE, 0))
        );
    }

    private void updateReadyForFinishView()
    {
        foreach (var row in taskRows.Values)
            row.refreshReadyForFinishView();
    }

    private void close()
    {
        // Told here rather than left to signalOnHide, so that in restart the scene hears of this
        // closing before it hears of the next opening.
        tellSceneOfClose();
        hide();
    }

    private void tellSceneOfClose()
    {
        if (isSceneToldOfClose)
            return;
        isSceneToldOfClose = true;
        taskPopUpScene.onTaskPopUpClosed();
    }

    private void onUserClose()
    {
        if (args.onUserInitiatedClose != null)
            EachSecond.onNextFrame(args.onUserInitiatedClose);
        AnalyticsManager.Instance.logCloseTaskPopUp(tasks.Count, tasks.Exists(worldTaskController.canFinishTask));
    }

    public sealed class Params
    {
        /// <summary>Shows the arrow also to a player who is past the first tasks.</summary>
        public bool showTutorialArrow { get; init; }

        /// <summary>The task that is listed first and gives the pop-up its title.</summary>
        public IMapTask? currentPin { get; init; }
        /// <summary>
        /// Has an effect only while the limited-time location is active; otherwise the main tab
        /// opens.
        /// </summary>
        public bool startWithEventTab { get; init; }

        /// <summary>Called in the frame after the player has closed the pop-up.</summary>
        public CallbackVoid? onUserInitiatedClose { get; init; }
    }
}
