/*
 * Answers the extra-task interface with nothing to do: an empty list, no task that can be
 * finished, and a finishTask without effect.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events;

// UNBUILT: timed events
public abstract class IdleTaskController : IExtraTaskController
{
    public Subject onTasksChanged { get; } = new();

    public List<ITask> getActiveTasks() => [];

    public void finishTask(ITask task) { }

    public bool canFinishTask(ITask task, IMergeTableController tableController) => false;
}
