namespace Brindlewick.Game.Tasks.PopUps;

// UNBUILT: task pop-up
public interface ITaskPopUpScene
{
    WorldTaskController? getTasksController();
}
