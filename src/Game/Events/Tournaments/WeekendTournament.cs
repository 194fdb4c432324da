/*
 * Holds a start time, unknown until set, and a task count.
 */
namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class WeekendTournament
{
    public BackendTime startTime = BackendTime.Unknown;
    public int completedTasks;
}
