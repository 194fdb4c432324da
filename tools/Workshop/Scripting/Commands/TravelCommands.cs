using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Events.Travel;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary><c>supply-trip</c> lays what the running trip's first task asks for on its board, which must not be open.</summary>
public sealed class TravelCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new() { ["supply-trip"] = (_, _) => Supply(MergeEventsManager.Instance.getActiveEvents().Single()) };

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
}
