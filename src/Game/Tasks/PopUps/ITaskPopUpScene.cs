namespace Brindlewick.Game.Tasks.PopUps;

/// <summary>What a scene offers in order to host the task pop-up.</summary>
public interface ITaskPopUpScene
{
    TaskIcon taskIconButton { get; }

    /// <summary>Where the prizes of a finished task fly.</summary>
    Node taskPrizeDestination { get; }

    void onTaskPopUpOpened();
    void onTaskPopUpClosed();
    ITaskController? getTasksController();

    /// <summary>Opens the pop-up, with the task pinned first when one is given.</summary>
    void openTasksPopUp(IMapTask? task = null);
}
