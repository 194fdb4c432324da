/*
 * Advances a tile when a task of a wanted type is finished. TaskManager reports through two
 * signals, so both lead to one method, where taskTypes decides what counts.
 */
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.TileTrials.Progress;

public sealed class FinishTasksProgressHandler(FinishTasksTask task) : TileTaskProgressHandler(task)
{
    protected override void onRegister(GameScene scene, ISubjectContext context)
    {
        TaskManager.Instance.onTaskFinished.subscribe(context, onTaskFinished);
        TaskManager.Instance.onExtraTaskFinished.subscribe(context, onTaskFinished);
    }

    private void onTaskFinished(ITask finished)
    {
        if (task.taskTypes.Contains(finished.getTaskType()))
            increaseProgress();
    }
}
