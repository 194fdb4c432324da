namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public sealed class TaskItemsForChampionsTask : Manager<TaskItemsForChampionsTask>
{
    public override void init() { }
}
