namespace Brindlewick.Game.Tasks;

// UNBUILT: tasks
public sealed class TaskManager : Singleton<TaskManager>
{
    public WorldTaskController? mainTasksIfLoaded => null;

    public WorldTaskController mainTasks => throw new InvalidOperationException("The tasks are not loaded yet");
}
