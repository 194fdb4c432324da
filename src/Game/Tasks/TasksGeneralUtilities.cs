/*
 * Builds the labels that name days and tasks, and works out progress records without playing any
 * script. A record pairs a task with the server id its script would leave, read from the script's
 * steps. The list builders gather such records for a task's dependencies, for given ids or for a
 * whole book, and change no progress themselves. Only the saving method passes records on, as
 * pending actions.
 */
using Brindlewick.Game.DevTools.TaskEditor;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.World.Map;

namespace Brindlewick.Game.Tasks;

/// <summary>Names the entries of a task book and makes the progress records that playing its tasks would leave.</summary>
public static class TasksGeneralUtilities
{
    public static string[] getDayNames(SerAllTasks tasks) => [.. tasks.days.Select(day => $"Day {day.dayId}")];

    public static string[] getTaskInternalNames(SerTaskDay day) =>
        [.. day.tasks.Select(task => getTaskInternalName(day.dayId, task))];

    public static string getTaskInternalName(int dayId, SerTask task)
    {
        // The part shown is the one in progress: with 1 of 3 parts done the prefix is "2:3 ".
        var part = task.isMultiPart ? $"{task.doneParts + 1}:{task.totalParts} " : "";
        return $"Day {dayId}/[{task.taskId}] {part}{task.title}";
    }

    /// <summary>Without slashes, which a dropdown would read as sub-menus.</summary>
    public static string getTaskInternalName(TasksOneTask? task) =>
        task == null ? "(NO TASK)" : $"{task.Node.Name} [{task.taskId}]".Replace("/", " of ");

    /// <summary>
    /// Falls back to the viewer on the screen once the last one is gone, and gives null when no
    /// viewer is enabled.
    /// </summary>
    public static TasksActionViewer? getTasksViewer(TasksActionViewer? lastViewer) =>
        lastViewer.Exists() ? lastViewer : TasksActionViewer.Instance;

    /// <summary>The record that the task's script would leave; a decor choice falls on a random free variant.</summary>
    public static CompletedTask getCompletedTask(SerTask task)
    {
        // The last lasting change wins, since each one replaces the look before it. Temporary
        // changes are left out.
        var change = task.actions.FindLast(step =>
            step.type is TaskActionType.ChangeState or TaskActionType.ChangeStateChoose
        );
        // A script without a lasting change still counts as done through its MarkTaskDone step;
        // with neither, the id is 0.
        var serverId = change switch
        {
            { type: TaskActionType.ChangeState } => change.serverId1,
            not null => chooseVariant(task, change),
            _ => task.actions.Exists(step => step.type == TaskActionType.MarkTaskDone)
                ? CompletedTask.ServerId_Done
                : 0,
        };
        return new CompletedTask { taskId = task.taskId, serverId = serverId };
    }

    private static int chooseVariant(SerTask task, SerTaskAction choice)
    {
        // A holiday task has at least one entry in this list, so taking the last cannot fail.
        if (TaskManager.isHolidayTask(task))
            return task.paidDecorOrder[^1];
        if (choice.hiddenDecorMode)
            return choice.serverId1;
        // The lower limit of 1 keeps the range valid when the count is 0. Any roll above 1 falls
        // on the third variant.
        return Rng.Range(0, Math.Max(1, task.activeOldFreeDecorsCount)) switch
        {
            0 => choice.serverId1,
            1 => choice.serverId2,
            _ => choice.serverId3,
        };
    }

    /// <summary>The records of everything that a task depends on, directly or through other tasks.</summary>
    public static List<CompletedTask> getCompletedTasks(SerAllTasks tasks, SerTask task, bool include_last)
    {
        var records = new List<CompletedTask>();
        // Starting with the task itself keeps it from being recorded as its own dependency if the
        // book holds a cycle.
        var seen = new HashSet<int> { task.taskId };
        var open = new Stack<SerTask>([task]);
        while (open.TryPop(out var next))
        {
            // Add returns false for an id already met, so a task that two others depend on is
            // recorded once. Ids that the book lacks are dropped silently.
            foreach (var dependency in next.dependencies.Where(seen.Add).Select(tasks.getTaskById).OfType<SerTask>())
            {
                // Records come in the order of discovery, so a dependency can follow the task that
                // needs it.
                records.Add(getCompletedTask(dependency));
                open.Push(dependency);
            }
        }
        if (include_last)
            records.Add(getCompletedTask(task));
        return records;
    }

    public static List<CompletedTask> getCompletedTasks(IEnumerable<int> taskIds)
    {
        var records = new List<CompletedTask>();
        foreach (var id in taskIds)
        {
            // An unknown id is logged and skipped, so the result can be shorter than the input.
            if (WorldHolder.Instance.tasks.getTaskById(id) is { } task)
                records.Add(getCompletedTask(task));
            else
                Log.Error($"Missing task {id}");
        }
        return records;
    }

    public static List<CompletedTask> getAllCompletedTasks(SerAllTasks tasks) =>
        [.. tasks.days.SelectMany(day => day.tasks).Select(getCompletedTask)];

    public static List<int> getCurrentCompletedTasksIds(WorldTaskController controller) =>
        controller.world.tasks.ConvertAll(task => task.taskId);

    public static void saveTasksToBackend(string worldId, IEnumerable<CompletedTask> tasks)
    {
        foreach (var task in tasks)
        {
            // Each record is queued as a first completion, not an edit, in the order given.
            ApiPendingActions.Instance.addAction(
                new ApproveTaskAction(worldId, task.taskId, task.serverId, isEdit: false)
            );
        }
    }
}
