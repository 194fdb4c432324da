using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>
/// <c>story-until TASK</c> records the story as done until that task opens, and <c>story-task TASK</c> that task alone.
/// <c>supply-trip</c> lays what the running trip's first task asks for on its board, which must not be open.
/// <c>expect-queued ITEM AMOUNT</c> counts what waits to be put on the main board.
/// </summary>
public sealed class TravelCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["story-until"] = (_, with) => FinishStoryUntil(with.Integer()),
            ["story-task"] = (_, with) => FinishTask(with.Integer()),
            ["supply-trip"] = (_, _) => Supply(MergeEventsManager.Instance.getActiveEvents().Single()),
            ["expect-queued"] = (_, with) => ExpectQueued(with.Text(), with.Integer()),
        };

    private static WorldTaskController Story => TaskManager.Instance.mainTasks;

    public static void FinishStoryUntil(int taskId)
    {
        while (!Story.isTaskActive(taskId))
            FinishTask(Story.getActiveTasks().OfType<SerTask>().First().taskId);
    }

    public static void FinishTask(int taskId)
    {
        var task = Story.getTaskById(taskId) ?? throw new DriverException($"There is no task {taskId}.");
        TasksGeneralUtilities.saveTasksToBackend(Story.worldId, [TasksGeneralUtilities.getCompletedTask(task)]);
    }

    public static void Supply(IMergeGameEvent trip)
    {
        var tasks = trip.getTasksController() ?? throw new DriverException("The trip has no board.");
        var board = tasks.tableController;
        var table = board.currentTable.clone();
        foreach (
            var (cell, content) in table.Zip(tasks.getActiveTasks()[0].mergeItems.SelectMany(board.createNewContent))
        )
            cell.content = content;
        board.setNewTable(table, PendingActionMode.SaveLater);
    }

    private static void ExpectQueued(string itemId, int amount)
    {
        int queued = BoardDriver.MainBoard.pendingContent.value.Count(content => content.item.serializeId == itemId);
        if (queued != amount)
            throw new DriverException($"{queued} of {itemId} wait for the main board, not {amount}.");
    }
}
