namespace Brindlewick.Game.Tasks;

// UNBUILT: tasks
public enum ItemRequirementState
{
    NoNeeded,
}

public static class TaskControllerExtensions
{
    public static ItemRequirementState getItemRequirementState(this ITaskController controller, string itemId) =>
        ItemRequirementState.NoNeeded;
}
