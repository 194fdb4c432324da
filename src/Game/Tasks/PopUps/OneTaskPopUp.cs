/*
 * Shows one map task and lets the player finish it. createPopUp opens the pop-up and runs init,
 * which fills the widgets and refreshes the requirements and the button whenever the board's items
 * change. A click checks the price and hands the task to doTask, whose callback, finishTask, shows
 * the tick, flies the prizes, and then finishes the task and hides the pop-up.
 */
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Tasks.PopUps.Items;

namespace Brindlewick.Game.Tasks.PopUps;

/// <summary>The one task of a pin on the map.</summary>
public sealed partial class OneTaskPopUp(ITaskPopUpScene taskPopUpScene, ITask task) : PopUp
{
    /// <summary>
    /// Set when finishing starts and never cleared: from then on closing is refused, and clicks and
    /// refreshes are ignored.
    /// </summary>
    private bool isFinishing;

    public static void createPopUp(ITaskPopUpScene scene, ITask task, Callback<OneTaskPopUp>? callback) =>
        openPopUp(
            GameScene.current,
            "OneTaskPopUp",
            () => new OneTaskPopUp(scene, task),
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    public override bool tryToClose() => !isFinishing;

    private void init()
    {
        animationPanel.PanelDepth = myDepth + 2;
        taskNameLabel.text = Translation._(task.title);
        taskPicture.Sprite = TaskPictures.of(task);
        // Without a controller the name and picture still appear, but prizes, requirements and the
        // click listener are not set up.
        if (taskPopUpScene.getTasksController() is not { } controller)
            return;
        buttons.signalOnDoIt.AddListener(() => onTaskDoClick(controller).Forget());
        prizes.fill(task.prizeItems);
        // The shop and the item's own page can be reached from here, and may bring what was missing.
        controller.tableController.onItemsOnTableChanged.subscribe(context, refresh);
        refresh();

        void refresh()
        {
            // buttons.show would put the button back in place of the tick.
            if (isFinishing)
                return;
            requirements.fill(task, controller.tableController);
            buttons.show(task, controller);
        }
    }

    private async Task onTaskDoClick(ITaskController controller)
    {
        // hideStarted is read after the await because the pop-up may have begun to close while the
        // price was being checked.
        if (!isFinishing && await TaskPrice.ensureEnough(task) && !hideStarted)
            TaskManager.Instance.doTask(controller, task, () => finishTask(controller), TaskSounds.startTask);
    }

    private void finishTask(ITaskController controller)
    {
        isFinishing = true;
        buttons.showDone();
        MergeItemPrizeViewer.showItemsFlyAnimation(
            animationPanel,
            prizes.viewers,
            task.prizeItems,
            () =>
            {
                TaskManager.Instance.finishTask(controller, task);
                hide();
            },
            taskPopUpScene.taskPrizeDestination
        );
    }
}
