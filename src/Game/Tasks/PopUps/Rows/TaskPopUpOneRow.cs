/*
 * Fills a row with a task's picture, title, requirements, prizes and buttons, and with check boxes
 * when the task has several parts. createRow does the one-off work and keeps a closure over the
 * task and its controllers, which refreshReadyForFinishView runs again. prepareToRemove drops that
 * closure and gives the row its finished look before it fades. Clicks leave through onDoClick; the
 * row does not hand in the task itself.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tasks.PopUps.Items;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>The row of a task of the story, of a room or of an event's board.</summary>
public sealed class TaskPopUpOneRow : TaskOneRow
{
    private const int SHOP_STICKER_FROM_LEVEL = 3;

    public readonly TaskButtons buttons = new(BUTTON_WIDTH, BUTTON_HEIGHT);

    private readonly Picture taskPicture = new(width: 160, height: 160);
    private readonly Row checkboxes = new(gap: 2);
    private readonly ZiduzLabel taskProgress = Theme.caption().Hidden();
    private readonly TaskRequirements requirements = new(itemSize: 140, mostWidth: 376);
    private readonly InShopSticker inShopSticker = new(size: 76);
    /// <summary>
    /// Null before createRow and after prepareToRemove; a refresh at those times does nothing.
    /// </summary>
    private Action? updateReadyForFinishView;

    public TaskPopUpOneRow()
    {
        arrange(new Column(gap: 2) { taskPicture, checkboxes, taskProgress }, requirements, buttons);
        Add(inShopSticker.At(Align.TopLeft, 4, -4));
    }

    /// <summary>
    /// The scale is below one while the row waits for its arrival or still grows, and the tutorial
    /// arrow must not point at it then.
    /// </summary>
    public override Widget? readyButton => buttons.isReady && Scale == Vector2.One ? buttons.shownButton : null;

    public override void createRow(IMergeTableController tableController, ITaskController taskController, ITask task)
    {
        Name = $"task-{task.taskId}";
        taskTitle.text = Translation._(task.title);
        taskPicture.Sprite = TaskPictures.of(task);
        // A second createRow on the same row would add a second listener, and one click would then
        // report twice.
        buttons.signalOnDoIt.AddListener(() => onDoClick?.Invoke(task));
        if (task.isMultiPart)
            showParts(task.doneParts, task.totalParts, "/");
        updateReadyForFinishView = () =>
        {
            requirements.fill(task, tableController);
            prizes.fill(task.prizeItems);
            buttons.show(task, taskController);
        };
        updateReadyForFinishView();
        if (
            LevelManager.Instance.currentLevel >= SHOP_STICKER_FROM_LEVEL
            && task.getTaskType() == TaskType.MainTask
            && !taskController.canFinishTask(task)
        )
            inShopSticker.init(task.mergeItems);
    }

    public override void setIsActiveTask(bool isActive) => background.Color = isActive ? Palette.pinned : Color.White;

    public override void refreshReadyForFinishView() => updateReadyForFinishView?.Invoke();

    public override void prepareToRemove(ITask task)
    {
        // Cleared first, so that a later refresh cannot put the working buttons back over the done
        // ones.
        updateReadyForFinishView = null;
        if (task.isMultiPart)
            showParts(task.doneParts + 1, task.totalParts, " / ");
        buttons.showDone();
    }

    private void showParts(int done, int total, string separator)
    {
        (taskProgress.Active, taskProgress.text) = (true, $"{done}{separator}{total}");
        checkboxes.DestroyChildren();
        checkboxes.Add(
            Enumerable
                .Range(0, total)
                .Select(part => new Picture(part < done ? Icons.check : Sprite.Get("tasks/part-open"), 46, 46))
        );
    }
}
