/*
 * Turns the player's progress into the lists that the game asks about: active tasks, the current
 * day and the items that unlocked tasks need. Progress comes in through onPlayerUpdated or
 * setCompletedTask, which recompute doneTasks; only a changed set leads to buildActiveTasks, which
 * publishes the tasks and then rebuilds itemTaskTypeMap from them. With a context, changes of the
 * tasks or of the table also refresh hasReadyToFinishTasks. Finishing a book task takes its items
 * and price and queues an action, but leaves doneTasks to the next progress update.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Platform.Notifications;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Tasks;

/// <summary>Joins a world's task book with the player's progress in it, and finishes its tasks.</summary>
public sealed partial class WorldTaskController : WorldDecorController, ITaskController
{
    private static readonly InGameEventInfo chargeEvent = new("limited-time-location", "LimitedTimeLocation");

    private readonly ISubjectContext? context;
    private readonly TaskComplexity? complexity;
    /// <summary>
    /// Item id to the types of the unlocked tasks that need it. It is cleared and refilled in place
    /// at each rebuild, so code that keeps its contents must copy them.
    /// </summary>
    private readonly Dictionary<string, List<TaskType>> itemTaskTypeMap = [];
    /// <summary>
    /// Null until progress first arrives, which differs from an empty set: that one means progress
    /// is known and no task is done.
    /// </summary>
    private HashSet<int>? doneTasks;

    /// <param name="context">The lifetime of the subscriptions; without one the controller only answers questions.</param>
    public WorldTaskController(
        string worldId,
        ISubjectContext? context,
        IMergeTableController tableController,
        SerAllTasks tasks,
        IReadOnlyList<IExtraTaskController> extraTaskControllers,
        bool availableTaskComplexity
    )
        : base(worldId)
    {
        this.context = context;
        this.tableController = tableController;
        this.extraTaskControllers = extraTaskControllers;
        allTasks = tasks;
        complexity = availableTaskComplexity && GameFeatures.tasksAutoComplexity ? new TaskComplexity() : null;
        // Comes last, because it hands this controller to the extra controllers, which may read
        // the properties set above.
        subscribe();
    }

    public SerAllTasks allTasks { get; }
    public IMergeTableController tableController { get; }
    public IReadOnlyList<IExtraTaskController> extraTaskControllers { get; }
    public BehaviorSubjectRepeat<List<ITask>> activeTasks { get; } = new([]);
    public BehaviorSubject<int> currentDay { get; } = new(0);
    public BehaviorSubject<bool> hasReadyToFinishTasks { get; } = new(false);
    public Subject onTasksChanged { get; } = new();

    /// <summary>The ids of the items that the unlocked tasks need, as last published for the board's rules.</summary>
    public BehaviorSubjectRepeat<HashSet<string>> itemsForTasks { get; } = new([]);

    public string controllerId => TaskManager.WORLD_ID_MAIN;
    public TaskPrizesDestination taskPrizesDestination => TaskPrizesDestination.PendingItems;
    public InGameEventInfo? analyticsEventInfo => tableController.eventInfo;

    /// <summary>The main world as it is before any task.</summary>
    public static WorldTaskController createEmpty() =>
        createDetached(
            TaskManager.WORLD_ID_MAIN,
            MergeTablesManager.Instance.getMainTableController(),
            WorldHolder.Instance.tasks,
            new PlayerShort()
        );

    /// <summary>The same world with another player's progress, for a visit.</summary>
    public static WorldTaskController createCopyForPlayer(WorldTaskController original, IPlayerShort player) =>
        createDetached(original.worldId, original.tableController, original.allTasks, player);

    private static WorldTaskController createDetached(
        string worldId,
        IMergeTableController tableController,
        SerAllTasks tasks,
        IPlayerShort player
    )
    {
        // Without a context nothing is subscribed, and there are no extra tasks, so the lists
        // change only when progress is passed in, as on the next line.
        var controller = new WorldTaskController(worldId, context: null, tableController, tasks, [], false);
        controller.onPlayerUpdated(player);
        return controller;
    }

    private void subscribe()
    {
        if (context == null)
            return;
        // The extra controllers are initialised before anything is subscribed, so that they are
        // set up by the time a rebuild asks them for their tasks.
        foreach (var extra in extraTaskControllers)
            extra.init(context, this);
        activeTasks.subscribe(context, refreshReadyToFinishTasks);
        tableController.onItemsOnTableChanged.subscribe(context, refreshReadyToFinishTasks);
        itemsForTasks.subscribe(context, tableController.mergeRules.onItemsForTasksUpdated);
        // A change in one extra controller rebuilds the whole list and is passed on through this
        // controller's own onTasksChanged.
        foreach (var extra in extraTaskControllers)
            extra.onTasksChanged.subscribe(context, updateActiveTasks);
        AnalyticsManager.Instance.onUserInfoInitialized.subscribe(context, updateActiveTasks);
    }

    public override void onPlayerUpdated(IPlayerShort player)
    {
        // The base class takes the player in first, since the done set is then computed from the
        // tasks held in world.
        base.onPlayerUpdated(player);
        refreshDoneTasks();
    }

    public void setCompletedTask(List<CompletedTask> completedTasks)
    {
        world.setCompletedTask(completedTasks);
        refreshDoneTasks();
    }

    public HashSet<int> createDoneMap() => [.. world.tasks.Where(task => task.isDone).Select(task => task.taskId)];

    public int getDoneTasks() => doneTasks?.Count ?? 0;

    /// <summary>
    /// Before progress arrives nothing counts as done, so this is the full total.
    /// </summary>
    public int getRemainingTasks() => allTasks.getTotalTasks() - getDoneTasks();

    public bool isTaskDone(int taskId) => doneTasks?.Contains(taskId) ?? false;

    /// <summary>Asks the book, and so is right even while the list of active tasks is being built.</summary>
    public bool isStoryTaskOpen(int taskId) =>
        doneTasks != null && getDayInfo(doneTasks).activeTasks.Any(task => task.taskId == taskId);

    public SerTask? getTaskById(int taskId) => allTasks.getTaskById(taskId);

    public int getCurrentDayId() => currentDay.value;

    /// <summary>
    /// A task that belongs to no day is reported under day 1.
    /// </summary>
    public int getTaskDayId(int taskId) => allTasks.getTaskDay(taskId)?.dayId ?? 1;

    public TaskManager.DayInfo getDayInfo(IReadOnlySet<int> done) => TaskManager.DayInfo.of(allTasks, done);

    public List<ITask> getActiveTasks() => activeTasks.value;

    public List<IMapTask> getActiveMapTasks() => [.. getActiveTasks().OfType<IMapTask>()];

    public ITask? getCanFinishTask() => getActiveTasks().Find(canFinishTask);

    public List<ITask> getTasksForTaskPopUp()
    {
        // Rebuilds first, so the pop-up doesn't show a stale list. Subscribers of activeTasks get
        // the new value, but onTasksChanged is not emitted.
        buildActiveTasks();
        return getActiveTasks();
    }

    public bool isRequiredForTask(string itemId) => itemTaskTypeMap.ContainsKey(itemId);

    /// <summary>
    /// For a needed item this is the map's own list, not a copy, so callers should only read it.
    /// </summary>
    public List<TaskType> getTaskTypesForItem(string itemId) => itemTaskTypeMap.GetValueOrDefault(itemId) ?? [];

    /// <summary>The story tasks that wait for an event and so do not count as the player's next step.</summary>
    public List<int> getSpecialTaskIds() =>
        [.. TravelWorldEventManager.getInGameTasksIds(), .. LongTermTaskManager.Instance.getInGameTasksIds()];

    /// <summary>
    /// Tasks of extra kinds count as unlocked. A hidden story task is never unlocked, not even as
    /// the easiest one. At level 5, with two ordinary story tasks asking for levels 7 and 9, the
    /// first is open and the second is not.
    /// </summary>
    public bool isTaskUnlocked(ITask task) =>
        task is not SerTask story
        || !story.isHiddenTask
            && (story.minExperienceLevel <= LevelManager.Instance.currentLevel || story == getLevelFreeTask());

    /// <summary>So that the story never stalls, the easiest task is open when every task asks for a level.</summary>
    private SerTask? getLevelFreeTask()
    {
        // Special tasks are left out, since one that waits for an event could otherwise take the
        // place of the easiest task. On equal levels the first in the list wins, and an empty list
        // gives null.
        var special = getSpecialTaskIds();
        var story = getActiveTasks().OfType<SerTask>().Where(task => !special.Contains(task.taskId));
        return story.MinBy(task => task.minExperienceLevel);
    }

    public bool canFinishTask(ITask task)
    {
        if (!isTaskUnlocked(task))
            return false;
        // A main task is judged by the table alone, and a room task needs no items at all. Other
        // kinds are finishable as soon as one extra controller says so.
        if (task.getTaskType() == TaskType.MainTask)
            return task.isRoomTask || tableController.isEnoughItems(task.mergeItems);
        return extraTaskControllers.Any(extra => extra.canFinishTask(task, tableController));
    }

    /// <summary>Finishes a task of an extra kind. A book task is finished by its script, with a decor variant.</summary>
    public void finishTask(ITask task)
    {
        // The task is offered to each extra controller, not only to the one that listed it, so an
        // implementation has to recognise its own tasks.
        foreach (var extra in extraTaskControllers)
            extra.finishTask(task);
        updateActiveTasks();
    }

    public void finishTask(int taskId, int serverId)
    {
        if (getTaskById(taskId) is { } task)
            finishTask(task, serverId);
    }

    public void finishTask(SerTask task, int serverId)
    {
        // Items, prizes and currency move only while the task is not yet done. For a done task
        // just the action is queued, with the variant chosen now.
        if (!isTaskDone(task.taskId))
        {
            tableController.useMergeItems(task.mergeItems);
            tableController.addItemsToTable(task.prizeItems, addToFront: false);
            charge(task);
        }
        ApiPendingActions.Instance.addAction(new ApproveTaskAction(worldId, task.taskId, serverId, isEdit: false));
        PushNotificationsManager.cancelNotification("uncompletedTask");
    }

    private static void charge(SerTask task)
    {
        const RefererCategory category = RefererCategory.LimitedTimeLocationTask;
        var productId = $"task.{task.taskId}";
        // At most one currency is charged, crystals before coins: a task asking for 5 crystals and
        // 100 coins takes only the 5 crystals. With neither set, nothing is charged.
        if (task.requiredCrystals > 0)
            CrystalsManager.Instance.subtractCrystals(productId, task.requiredCrystals, category, chargeEvent);
        else if (task.requiredCoins > 0)
            CoinsManager.Instance.subtractCoins(productId, task.requiredCoins, category, chargeEvent);
    }

    /// <summary>The done task through which the decor of a map object can be chosen again.</summary>
    public SerTask? getChangeVariationTask(SerObject obj)
    {
        // An object without a parent, slot or states group has no variation task, and the result
        // is null.
        var task = obj.parent?.getSlot()?.statesGroupId is { } slot ? allTasks.getVariationTaskForGroup(slot) : null;
        return task != null && isTaskDone(task.taskId) ? task : null;
    }

    public void onPopUpOpened(TaskPopUp popUp)
    {
        foreach (var extra in extraTaskControllers)
            extra.onBeforePopUpFullyOpened();
    }

    public ShownTasksState getShownTasksState() => TaskManager.Instance.getShownTasksState();

    public void saveShownTasksState(ShownTasksState state) => TaskManager.Instance.saveShownTasksState(state);

    public void updateActiveTasks()
    {
        buildActiveTasks();
        onTasksChanged.emit();
    }

    public void refreshTasksRequirements()
    {
        buildActiveTasks();
        // Rebuilding alone does not publish the item ids; this call does. They go out as a new
        // set, so clearing the map later leaves the published value intact.
        itemsForTasks.setValue([.. itemTaskTypeMap.Keys]);
    }

    private void refreshDoneTasks()
    {
        var done = createDoneMap();
        // The same set again publishes nothing. The first call gets past this check even with no
        // task done, because doneTasks is still null.
        if (doneTasks != null && done.SetEquals(doneTasks))
            return;
        doneTasks = done;
        buildActiveTasks();
    }

    private void buildActiveTasks()
    {
        var dayInfo = getDayInfo(doneTasks ?? []);
        if (doneTasks != null)
            complexity?.tryToIncreaseTaskComplexity(this, dayInfo);
        activeTasks.setValue([
            .. dayInfo.activeTasks,
            .. extraTaskControllers.SelectMany(extra => extra.getActiveTasks()),
        ]);
        // When the book reports no day, the last known one stays.
        if (dayInfo.maxDay != null)
            currentDay.setValue(dayInfo.maxDay.dayId);
        // Must follow the publishing of activeTasks: both the loop and the search for the easiest
        // task read that list, and would otherwise work on the previous one.
        refreshRequiredItems();
    }

    private void refreshRequiredItems()
    {
        itemTaskTypeMap.Clear();
        foreach (var task in getActiveTasks().Where(isTaskUnlocked))
        {
            foreach (var itemId in task.mergeItems.Select(needed => needed.mergeItemSerializationId))
            {
                if (!itemTaskTypeMap.TryGetValue(itemId, out var types))
                    itemTaskTypeMap[itemId] = types = [];
                // One entry is added per need, so types can repeat: two main tasks needing the
                // same item give MainTask twice.
                types.Add(task.getTaskType());
            }
        }
    }

    private void refreshReadyToFinishTasks()
    {
        // An exception is logged and the flag keeps its last value, so a failing check doesn't
        // break the publishing of tasks or table changes that triggered it. Daily video and train
        // tasks don't raise the flag, though getCanFinishTask may still return them.
        try
        {
            hasReadyToFinishTasks.setValue(
                getActiveTasks()
                    .Exists(task =>
                        task.getTaskType() is not (TaskType.DailyVideoTask or TaskType.TrainTask) && canFinishTask(task)
                    )
            );
        }
        catch (Exception exception)
        {
            Log.Error($"Failed refreshReadyToFinishTasks {exception}");
        }
    }
}
