using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Tasks;

/// <summary>Adds a kind of task to the main world's list. Each kind is offered every task and acts on its own.</summary>
public interface IExtraTaskController
{
    /// <summary>Makes the main controller rebuild its list.</summary>
    Subject onTasksChanged { get; }

    List<ITask> getActiveTasks();
    void finishTask(ITask task);
    bool canFinishTask(ITask task, IMergeTableController tableController);

    void init(ISubjectContext context, ITaskController taskController) { }

    /// <summary>The task pop-up is about to take its list.</summary>
    void onBeforePopUpFullyOpened() { }

    /// <summary>The task pop-up has built its rows.</summary>
    void onPopUpOpened(TaskPopUp popUp) { }

    void onPopUpFullyVisible(TaskPopUp popUp) { }
}
