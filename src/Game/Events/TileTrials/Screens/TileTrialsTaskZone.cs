/*
 * Shows the selected task's text and progress, then passes the task to the buttons so that they
 * match. updateTaskZone must run again after each change, as nothing here listens to the manager.
 */
namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>The selected tile's task, its progress, and what can be done about it.</summary>
public sealed class TileTrialsTaskZone : Column
{
    public readonly TileTrialsButtons buttons;
    public readonly ProgressBar taskProgressBar = Theme.bar(Hue.green, 700, 64);

    private readonly ZiduzLabel taskTextLabel = Theme.heading(size: 44);
    private readonly ZiduzLabel progressLabel = Theme.amount(size: 36);

    public TileTrialsTaskZone(float width)
        : base(gap: 12)
    {
        buttons = new(width);
        Add([taskTextLabel.Sized(width, 56), taskProgressBar.Holding(progressLabel), buttons]);
    }

    public void updateTaskZone(TileTrialsTask tileTask)
    {
        var taskData = TileTrialsEventManager.Instance.getTaskData(tileTask);
        // Progress beyond the goal is cut off: 12 of 10 reads "10/10".
        int progress = Math.Min(tileTask.currentProgress, taskData.requiredCount);
        taskTextLabel.text = taskData.getTaskText();
        // Without the cast, whole-number division would keep the bar at 0 until the task is full.
        taskProgressBar.Value = (float)progress / taskData.requiredCount;
        progressLabel.text = $"{progress}/{taskData.requiredCount}";
        buttons.changeButtonsState(tileTask);
    }

    public Task showProgressBarAnimationForTutorial()
    {
        // Runs from empty to full whatever the task's real progress, so it suits only a finished
        // tile.
        taskProgressBar.Value = 0;
        return this.getTweenManager().runActionAsync(taskProgressBar, WidgetTween.ProgressBarTo.createAction(0.25f, 1));
    }
}
