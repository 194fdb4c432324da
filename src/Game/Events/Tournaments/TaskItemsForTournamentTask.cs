namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class TaskItemsForTournamentTask : Manager<TaskItemsForTournamentTask>
{
    public override void init() { }
}
