using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Events.Travel.Tasks;

/// <summary>Adds no task to the main list, only a row that leads to each running event.</summary>
public sealed class ActiveMergeEventsTaskController : IExtraTaskController
{
    public Subject onTasksChanged { get; } = new();

    public List<ITask> getActiveTasks() => [];

    public void finishTask(ITask task) { }

    public bool canFinishTask(ITask task, IMergeTableController tableController) => false;

    public void onPopUpOpened(TaskPopUp popUp)
    {
        foreach (var running in MergeEventsManager.Instance.getActiveEvents())
            popUp.addToList(new MergeEventPromoRow(running, popUp));
    }
}
