using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.World.Map.Pins;

/// <summary>Floats over the place that an open task will change, and opens the task.</summary>
public sealed partial class TaskPinViewer : Widget
{
    private IMapTask? lastTask;
    private ISubjectContext? context;

    /// <summary>Takes up a task, in place of any that it showed before.</summary>
    public void init(WorldTaskController taskController, IMapTask task)
    {
        context?.unsubscribeAll();
        context = this.getContext().createChildContext();
        lastTask = task;
        button.Name = $"pin-{task.taskId}";
        itemIcon.Sprite = getIcon(task);
        experienceLabel.Text = $"{task.minExperienceLevel}";

        void refresh()
        {
            var needsLevel = LevelManager.Instance.currentLevel < task.minExperienceLevel;
            (itemIcon.Active, experienceIcon.Active) = (!needsLevel, needsLevel);
            canFinishSprite.Active = taskController.canFinishTask(task);
        }
        taskController.tableController.onItemsOnTableChanged.subscribe(context, refresh);
        ExperienceManager.Instance.currentLevel.subscribe(context, refresh);
    }

    private static Sprite? getIcon(IMapTask task) =>
        task.mergeItems.FirstOrDefault()?.item is { } item
            ? MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(item)
            : MapConfig.Instance.tasks.getValue((task as SerTask)?.icon);

    private void openTasks()
    {
        if (lastTask != null && GameScene.activeScene is ITaskPopUpScene scene)
            OneTaskPopUp.createPopUp(scene, lastTask, callback: null);
    }
}
