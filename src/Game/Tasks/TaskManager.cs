namespace Brindlewick.Game.Tasks;

// UNBUILT: tasks
public sealed class TaskManager : Singleton<TaskManager>
{
    public WorldTaskController? mainTasksIfLoaded => null;
}
