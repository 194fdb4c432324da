/*
 * Lays out a row with a picture, required items, a progress bar, a countdown and a button. A
 * subclass gives its picture and colours to the constructor, calls showTask from createRow and
 * startCountdown from onInit. Clicks on the button reach onDoClick with the task.
 */
using Brindlewick.Game.Tasks.PopUps.Items;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>What the rows of the daily deliveries and of the timed goal share: a bar over a countdown.</summary>
public abstract class DailyGoalRow : TaskOneRow
{
    public readonly TaskRequirements itemsRequirement = new(itemSize: 140, mostWidth: 140);

    private readonly TaskButtons buttons;
    private readonly ProgressBar progressBar;
    private readonly ZiduzLabel progressBarLabel = Theme.amount(size: 34);
    private readonly BackwardTimer taskTimer = new(Theme.body(size: 32, maxLines: 1));

    protected DailyGoalRow(string picture, Hue barHue, ZiduzButton.Background buttonColor)
    {
        buttons = new TaskButtons(BUTTON_WIDTH, BUTTON_HEIGHT, buttonColor);
        progressBar = progressBarWith(progressBarLabel, barHue);
        arrange(
            new Picture(picture, 160, 160),
            new Row(gap: 22)
            {
                itemsRequirement,
                new Column(gap: 12) { progressBar, taskTimer }.FillWidth(),
            }.FillWidth(),
            buttons
        );
    }

    public ZiduzButton doItButton => buttons.doItButton;
    /// <summary>
    /// Null unless the button is showing with its pin, so a locked, unready or finished task offers
    /// none.
    /// </summary>
    public override Widget? readyButton => buttons.isReady ? doItButton : null;

    public override void prepareToRemove(ITask task) => buttons.showDone();

    /// <summary>
    /// Adds a click listener at each call, so it belongs to a row's single setup. done and total
    /// feed just the bar; the button's state comes from the controller.
    /// </summary>
    protected void showTask(ITask task, ITaskController taskController, int done, int total)
    {
        buttons.signalOnDoIt.AddListener(() => onDoClick?.Invoke(task));
        itemsRequirement.fill(task, taskController.tableController);
        prizes.fill(task.prizeItems);
        buttons.show(task, taskController);
        showProgress(progressBar, progressBarLabel, done, total);
    }

    protected void startCountdown(BackendTime end, Action onTimeUp)
    {
        // Listening comes first, so that a time-up raised while the timer starts isn't missed.
        taskTimer.signalOnTimeUp.AddListener(onTimeUp);
        taskTimer.startTimer(end);
    }
}
