/*
 * Adds points to a tournament or changes what its saved task asks for, through the manager that
 * the first argument selects.
 */
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>Each command first names a tournament: "weekend" or "champions".</summary>
public sealed class TournamentCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["tournament-points"] = (_, with) => Named(with.Text()).completeTournamentTask(with.Integer()),
            ["tournament-order"] = (_, with) => Order(Named(with.Text()), with.Text()),
        };

    /// <summary>
    /// Only the exact word "champions" selects that tournament; any other name, even a misspelt
    /// one, means the weekend.
    /// </summary>
    private static ITournamentManager Named(string name) =>
        name == "champions" ? ChampionsTournamentManager.Instance : WeekendTournamentManager.Instance;

    private static void Order(ITournamentManager manager, string itemId)
    {
        var task =
            manager.currentTournament.savedTournamentTask ?? throw new DriverException("The tournament has no task.");
        // The whole order becomes one piece of this item, and the manager is then given the
        // changed task.
        task.mergeItems = [new MergeItemQuantity(itemId, 1)];
        manager.updateTournamentTask(task);
    }
}
