/*
 * Loads a book from JSON and answers look-ups in it by task id, script name, decor group and day.
 * fromJSON first picks the days to keep, then builds the dictionaries, then gives each task its
 * depth among its dependencies; each step needs the one before. The look-ups return null for an
 * unknown key. Tasks of the custom days live in their own index and get no depth.
 */
namespace Brindlewick.Game.Tasks.Book;

/// <summary>A task book: the tasks of one world, day by day, and its scripts that are started by name.</summary>
public sealed class SerAllTasks : JSONSupport
{
    /// <summary>Keeps the days that are marked for debugging.</summary>
    public static bool isDebugMode { get; set; }

    public List<SerTaskDay> days { get; private set; } = [];
    public List<SerTaskCustomDay> customDays { get; private set; } = [];
    public Dictionary<int, SerTask> tasks { get; } = [];
    public Dictionary<string, SerCustomTask> customTasks { get; } = [];
    public int maxDayId { get; private set; }

    private readonly Dictionary<int, SerTaskDay> tasksDays = [];
    private readonly Dictionary<string, SerTask> variationTasks = [];

    public SerTask? getTaskById(int id) => tasks.GetValueOrDefault(id);

    public SerCustomTask? getCustomTaskById(string id) => customTasks.GetValueOrDefault(id);

    public SerTaskDay? getTaskDay(int taskId) => tasksDays.GetValueOrDefault(taskId);

    public bool isMaxDay(int dayId) => dayId == maxDayId;

    /// <summary>The task that lets the player choose the decor of a slot.</summary>
    public SerTask? getVariationTaskForGroup(string groupId) => variationTasks.GetValueOrDefault(groupId);

    public int getTotalTasks() => tasks.Count;

    public override void fromJSON(JSONObject obj)
    {
        // The debug days are dropped here, so isDebugMode must be set before loading. Their tasks
        // are in no index, and toJSON does not write them back.
        days = [.. obj.readArray<SerTaskDay>("d").Where(day => isDebugMode || !day.isDebug)];
        customDays = obj.readArray<SerTaskCustomDay>("cd");
        buildIndexes();
        foreach (var task in tasks.Values)
            assignDrawOrder(task, []);
    }

    public override JSONObject toJSON() => new JSONObject().set("d", days).set("cd", customDays);

    private void buildIndexes()
    {
        tasks.Clear();
        foreach (var day in days)
        {
            foreach (var task in day.tasks)
            {
                // Should an id occur twice, the later task replaces the earlier one.
                tasks[task.taskId] = task;
                tasksDays[task.taskId] = day;
                maxDayId = Math.Max(maxDayId, day.dayId);
                if (task.isVariationTask && task.groupId != null)
                    variationTasks[task.groupId] = task;
            }
        }

        customTasks.Clear();
        foreach (var task in customDays.SelectMany(day => day.tasks))
        {
            if (task.customTaskId != null)
                customTasks[task.customTaskId] = task;
        }
    }

    /// <summary>
    /// Depth is one more than that of the deepest dependency: a task with none gets 1, and one that
    /// depends on tasks of depth 1 and 3 gets 4.
    /// </summary>
    private int assignDrawOrder(SerTask task, HashSet<int> entered)
    {
        // A depth above 0 is already worked out. This comes before the check for circles, so that
        // two tasks may share a dependency without being taken for one.
        if (task.drawOrder > 0)
            return task.drawOrder;
        if (!entered.Add(task.taskId))
            throw new InvalidDataException($"Task {task.taskId} depends on itself");

        var deepest = 0;
        foreach (var id in task.dependencies)
        {
            var dependency =
                getTaskById(id) ?? throw new InvalidDataException($"Task {task.taskId} depends on missing task {id}");
            deepest = Math.Max(deepest, assignDrawOrder(dependency, entered));
        }
        return task.drawOrder = deepest + 1;
    }
}
