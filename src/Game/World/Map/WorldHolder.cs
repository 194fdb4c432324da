using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.World.Map;

/// <summary>Holds the map, the task books and the dialogues for the life of the process.</summary>
public sealed class WorldHolder : Singleton<WorldHolder>
{
    private SerWorld? loadedWorld;
    private SerAllTasks? loadedTasks;
    private SerAllTasks? loadedHolidayTasks;
    private SerAllDialogs? loadedDialogs;

    /// <summary>Selects the test variants of the map and the books.</summary>
    public bool isDebug { get; private set; }

    // The loading screen reads these ahead on workers; a tool that comes sooner reads them on the spot.
    public SerWorld world => loadedWorld ??= read<SerWorld>(variantOf("world"));
    public SerAllTasks tasks => loadedTasks ??= read<SerAllTasks>(variantOf("tasks"));
    public SerAllTasks holidayTasks => loadedHolidayTasks ??= read<SerAllTasks>(variantOf("holidayTasks"));
    public SerAllDialogs dialogs => loadedDialogs ??= read<SerAllDialogs>("dialogs");

    public ILoadingTaskV2 getLoadingTask() => LoadingTaskV2.createDelayed(loadProductionWorldAsync);

    private ILoadingTaskV2 loadProductionWorldAsync() =>
        LoadingTaskV2.create(
            "WorldHolder",
            [
                LoadingTaskV2.makeParallel([
                    readTask<SerWorld>("World", variantOf("world"), record => loadedWorld = record),
                    readTask<SerAllTasks>("Tasks", variantOf("tasks"), record => loadedTasks = record),
                    readTask<SerAllDialogs>("Dialogs", "dialogs", record => loadedDialogs = record),
                    readTask<SerAllTasks>("Holiday", variantOf("holidayTasks"), record => loadedHolidayTasks = record),
                ]),
            ]
        );

    /// <summary>Starts reading what the loading task reads, so that the reading goes on while the game starts.</summary>
    public void readAhead()
    {
        JsonResource.readAheadOnWorker<SerWorld>(pathOf(variantOf("world")));
        JsonResource.readAheadOnWorker<SerAllTasks>(pathOf(variantOf("tasks")));
        JsonResource.readAheadOnWorker<SerAllDialogs>(pathOf("dialogs"));
        JsonResource.readAheadOnWorker<SerAllTasks>(pathOf(variantOf("holidayTasks")));
    }

    private static ILoadingTaskV2 readTask<T>(string taskId, string resource, Action<T> store)
        where T : class, IJsonSupportRead, new() =>
        LoadingTaskV2.create(
            taskId,
            async (ILoadingTaskContext context) => store(await readRequired<T>(resource, context.getPercentsCallback()))
        );

    /// <summary>Where the content builder puts a resource of the house or of an episode.</summary>
    public static string pathOf(string resource) => $"built/{resource}";

    public static T read<T>(string resource)
        where T : class, IJsonSupportRead, new() => JsonResource.readResourceFromFile<T>(pathOf(resource));

    /// <summary>Reads a resource that the game cannot do without on a worker.</summary>
    public static async Task<T> readRequired<T>(string resource, CallbackPercents? percents = null)
        where T : class, IJsonSupportRead, new() =>
        await JsonResource.readResourceFromFileMultiThreaded<T>(pathOf(resource), percents)
        ?? throw new FileNotFoundException($"Can't load Resource {resource}");

    /// <summary>Switches between the real and the test resources.</summary>
    public void loadWorld(CallbackVoid? callback, bool isDebug)
    {
        if (this.isDebug != isDebug)
            (this.isDebug, loadedWorld, loadedTasks, loadedHolidayTasks) = (isDebug, null, null, null);
        callback?.Invoke();
    }

    private string variantOf(string resource) => isDebug ? $"{resource}_test" : resource;

    public static Dictionary<string, string> getWorldState(WorldTaskController controller) =>
        getWorldState(controller.allTasks, controller.world.tasks);

    /// <summary>The state of each decor slot: the task deepest in the story decides, and of equals the later record.</summary>
    public static Dictionary<string, string> getWorldState(SerAllTasks allTasks, IEnumerable<CompletedTask> completed)
    {
        var states = new Dictionary<string, string>();
        var winningOrders = new Dictionary<string, int>();
        foreach (var record in completed)
        {
            if (
                allTasks.getTaskById(record.taskId) is { groupId: { } slot } task
                && task.getStateByServerId(record.serverId) is { } state
                && task.drawOrder >= winningOrders.GetValueOrDefault(slot)
            )
                (states[slot], winningOrders[slot]) = (state, task.drawOrder);
        }
        return states;
    }

    public Dictionary<string, string> getHeroSpawningPoints(
        WorldTaskController controller,
        IWorldStateInfo stateInfo
    ) => getHeroSpawningPoints(controller.allTasks, controller.createDoneMap(), stateInfo.isCurrentPlayerMode());

    /// <summary>The track on which each character starts. Temporary points hold only today, in the player's own world.</summary>
    public static Dictionary<string, string> getHeroSpawningPoints(
        SerAllTasks book,
        IReadOnlySet<int> done,
        bool isOwnWorld
    )
    {
        var today = TaskManager.DayInfo.of(book, done).maxDay;
        var earlier = book
            .days.TakeWhile(day => today == null || day.dayId < today.dayId)
            .SelectMany(day => day.spawningPoints)
            .Where(point => !point.isTemporary);
        var current = today?.spawningPoints.Where(point =>
            !point.isTemporary || isOwnWorld && !done.Contains(point.spawnUntilTaskId)
        );

        var tracks = new Dictionary<string, string>();
        foreach (
            var point in earlier.Concat(current ?? []).Where(point => point.taskId == 0 || done.Contains(point.taskId))
        )
            tracks[point.heroId] = point.trackId;
        return tracks;
    }
}
