using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.DailyTimer;
using Brindlewick.Game.Tasks.DailyVideo;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Tasks;

/// <summary>Owns the task controller of every world and runs the flow of doing a task.</summary>
public sealed partial class TaskManager : AsyncManager<TaskManager>
{
    public const string WORLD_ID_MAIN = "main";
    public const string WORLD_ID_HOLIDAY = "holiday";
    private const string StorageKey = "taskpopup.state";

    private ShownTasksState shownTasksState = new();
    private WorldTaskController? loadedHolidayTasks;

    /// <summary>For the few callers that may run before the manager is loaded.</summary>
    public WorldTaskController? mainTasksIfLoaded { get; private set; }
    public WorldTaskController mainTasks => mainTasksIfLoaded ?? throw notLoaded();
    public WorldTaskController holidayTasks => loadedHolidayTasks ?? throw notLoaded();

    /// <summary>One controller for each room episode, by episode id.</summary>
    public Dictionary<string, WorldTaskController> roomTasks { get; } = [];

    /// <summary>The worlds whose decor is laid over the main world's.</summary>
    public List<WorldTaskController> extraTasks { get; } = [];

    /// <summary>A task with a script was finished.</summary>
    public Subject<ITask> onTaskFinished { get; } = new();

    /// <summary>A daily or tournament task was finished.</summary>
    public Subject<ITask> onExtraTaskFinished { get; } = new();

    /// <summary>True while a finished task's script plays.</summary>
    public BehaviorSubjectRepeat<bool> taskAnimationStatus { get; } = new(false);
    public SignalInt signalOnNewDay { get; } = new();

    public override IEnumerator init()
    {
        // Read at once: the record is a few lines, and the routine's frame held up the launch for nothing.
        shownTasksState = SecuredKeyValue.read(StorageKey, shownTasksState);

        var context = LocalApi.ManagersContext;
        var board = MergeTablesManager.Instance.getMainTableController();
        var books = WorldHolder.Instance;
        IExtraTaskController[] extras =
        [
            new ActiveMergeEventsTaskController(),
            new DailyTaskController(),
            new DailyTimerTasksController(),
            new TournamentTasksController(),
            new DailyVideoTaskController(),
            new TrainTasksController(),
            new ChampionsTournamentTasksController(),
        ];
        mainTasksIfLoaded = new WorldTaskController(WORLD_ID_MAIN, context, board, books.tasks, extras, true);
        foreach (var room in RoomHolder.Instance.episodes)
            roomTasks[room.episodeId] = new WorldTaskController(room.episodeId, context, board, room.tasks, [], true);
        loadedHolidayTasks = new WorldTaskController(WORLD_ID_HOLIDAY, context, board, books.holidayTasks, [], false);
        extraTasks.Add(loadedHolidayTasks);

        readDecorPriceCoefficients();
        // The progress comes first: the level's first value publishes the items that the open tasks need.
        Api.Instance.playerUpdate.subscribe(context, onPlayerUpdated);
        ExperienceManager.Instance.currentLevel.subscribe(context, onLevelChanged);
        ReplaceAfterTaskRoute.startReplacing();
        yield break;
    }

    public void onPlayerUpdated(Player? player)
    {
        if (player == null)
            return;
        mainTasks.onPlayerUpdated(player);
        foreach (var room in roomTasks.Values)
            room.onPlayerUpdated(player);
        holidayTasks.onPlayerUpdated(player);
    }

    private void onLevelChanged(int newLevel) => mainTasks.refreshTasksRequirements();

    /// <summary>The step after the player confirms a task: runs <paramref name="finishTaskActions"/> or refuses.</summary>
    public void doTask(
        ITaskController controller,
        ITask task,
        CallbackVoid finishTaskActions,
        SoundClip? soundStartTask
    )
    {
        if (!controller.canFinishTask(task))
        {
            GameScene.activeScene?.showToast(task.toastIfCanNotFinishTask);
            AnalyticsManager.Instance.logCantFinishTask(controller.analyticsEventInfo);
            return;
        }

        var roomTutorial = TutorialManager.Instance.TutorialLimitedTimeLocation;
        if (task.isRoomTask && !roomTutorial.isFinished)
            roomTutorial.markAsFinished();
        finishTaskActions();
        AnalyticsManager.Instance.logStartTask(task);
        SoundManager.playEffect(soundStartTask);
    }

    public void finishTask(ITaskController controller, ITask task)
    {
        // A long absence during the prizes' flight reloads the game. Nothing is taken yet, so the task stays open.
        if (LoadGame.isReloading)
            return;
        if (task.hasWorldMapAnimation)
        {
            taskAnimationStatus.setValue(true);
            onTaskFinished.emit(task);
            startTaskAnimation(
                task,
                success =>
                {
                    AnalyticsManager.Instance.logFinishTask(task, controller.analyticsEventInfo);
                    Log.Info($"Task done={success}");
                    taskAnimationStatus.setValue(false);
                    ReplaceAfterTaskRoute.startReplacing();
                }
            );
        }
        else
        {
            AnalyticsManager.Instance.logFinishTask(task, controller.analyticsEventInfo);
            ReplaceAfterTaskRoute.startReplacing();
        }
        controller.finishTask(task);
    }

    /// <summary>Plays a task's script on its own scene, which is opened first when another is active.</summary>
    public void startTaskAnimation(ITask task, CallbackSuccess callback)
    {
        if (task.isRoomTask)
            executeOnRoomScene(task, _ => play(task as SerTask, callback));
        else
            executeOnTasksScene(task, _ => play(task as SerTask, callback));
    }

    public void startCustomTaskAnimation(string taskId, CallbackSuccess callback) =>
        play(WorldHolder.Instance.tasks.getCustomTaskById(taskId), callback);

    private static void play(SerTask? task, CallbackSuccess callback)
    {
        if (task != null && TasksActionViewer.Instance is { } viewer)
            viewer.showTaskActions(task, () => callback(true));
        else
            callback(false);
    }

    public void executeOnTasksScene(ITask? nextTaskAnimation, Action<ChooseLevelScene?> callback)
    {
        if (GameScene.activeScene is ChooseLevelScene scene)
            callback(scene);
        else if (nextTaskAnimation is SerTask task)
        {
            ScriptArt.preload(task, slot: null);
            ChooseLevelScene.openScene(
                new ChooseLevelScene.Params
                {
                    worldRenderingParams = getSceneRenderingParams(task),
                    customRoute = callback,
                    startWithHiddenUI = true,
                }
            );
        }
        else
            callback(null);
    }

    public void executeOnRoomScene(ITask? nextTaskAnimation, Action<LimitedRoomScene?> callback)
    {
        if (GameScene.activeScene is LimitedRoomScene scene)
            callback(scene);
        else if (
            nextTaskAnimation is SerTask
            && LimitedTimeLocationManager.Instance.getCurrentLocationInfo() is { } room
        )
            LimitedRoomScene.openLimitedRoom(new(new RoomRenderingParams(room), callback));
        else
            callback(null);
    }

    public WorldRenderingParams getSceneRenderingParams(SerTask? task) =>
        new(task == null ? null : renderer => TasksActionViewer.getCameraInTaskPosition(renderer, task));

    public void openTaskPopUp(IMapTask? selectedTask) =>
        (GameScene.activeScene as ITaskPopUpScene)?.openTasksPopUp(selectedTask);

    public ShownTasksState getShownTasksState() => shownTasksState;

    public void saveShownTasksState(ShownTasksState state)
    {
        SecuredKeyValue.writeAsyncLater(StorageKey, state);
        shownTasksState = state;
    }

    public void switchToNextDailyTask() => getRunningDailyTasks()?.switchToNextDailyTaskForGameTest();

    public void resetDailyTasks() => getRunningDailyTasks()?.resetDailyTaskForGameTest();

    private DailyTaskController? getRunningDailyTasks() =>
        mainTasks.getExtraTaskController<DailyTaskController>() is { } daily && daily.isExtraTaskActive()
            ? daily
            : null;

    private static InvalidOperationException notLoaded() => new("The tasks are not loaded yet");

    /// <summary>The highest day that the player has reached, and the tasks of the book that are open.</summary>
    public sealed record DayInfo(SerTaskDay? maxDay, List<SerTask> activeTasks)
    {
        /// <summary>Days hold no task back: a task opens with its dependencies, and the day follows from the tasks.</summary>
        public static DayInfo of(SerAllTasks book, IReadOnlySet<int> done)
        {
            SerTaskDay? maxDay = null;
            var active = new List<SerTask>();
            foreach (var day in book.days)
            {
                foreach (var task in day.tasks)
                {
                    var isDone = done.Contains(task.taskId);
                    var isOpen = !isDone && !task.isHiddenTask && task.dependencies.TrueForAll(done.Contains);
                    if (isOpen)
                        active.Add(task);
                    if ((isDone || isOpen) && day.dayId > (maxDay?.dayId ?? 0))
                        maxDay = day;
                }
            }
            return new DayInfo(maxDay, active);
        }
    }
}
