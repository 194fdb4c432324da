/*
 * Shows the one group of buttons that fits the selected tile and sends each press on as a signal.
 * changeButtonsState stores the task in savedTask, refreshes the price and the speed-up text, and
 * asks getState for the group. The countdown and setTutorialButton run it again on the stored
 * task. It must therefore have been called with a selected tile before presses matter, since until
 * then savedTask is only a blank task.
 */
using Brindlewick.Game.Events.TileTrials.Catalogue;

namespace Brindlewick.Game.Events.TileTrials.Screens;

public enum TileTrialsVideoButtonState
{
    SpeedUpForVideo,
    TimerVideoButton,
    RefreshTaskButton,
    VideoButtonInactive,
    ClaimPrize,
    NoButtons,
    TutorialButton,
}

/// <summary>The one group of buttons that suits the selected tile. Each signal carries that tile.</summary>
public sealed partial class TileTrialsButtons : Widget
{
    public readonly Signal<TileTrialsTask> onSpeedUpButtonClick = new();
    public readonly Signal<TileTrialsTask> onRefreshButtonClick = new();
    public readonly Signal<TileTrialsTask> onCrystalsComplete = new();
    public readonly Signal<TileTrialsTask> onClaimPrize = new();
    public readonly Signal<TileTrialsTask> onTutorialButtonClick = new();

    private TileTrialsTask savedTask = new();
    private bool isTutorial;

    public TileTrialsButtons(float width)
        : base(width, HEIGHT)
    {
        Add(layout());
        forward(speedUpButton.signalOnClick, onSpeedUpButtonClick);
        forward(refreshTaskButton.signalOnClick, onRefreshButtonClick);
        forward(finishByCrystalsButton.signalOnClick, onCrystalsComplete);
        forward(claimPrizeButton.signalOnClick, onClaimPrize);
        forward(completeTaskTutorialButton.signalOnClick, onTutorialButtonClick);

        // The wait ends just after the countdown does, so the countdown's own end would come too early.
        buttonTimer.signalOnTimerUpdate.AddListener(() =>
        {
            // Updates during the wait change nothing; the first one after it swaps the timer for
            // the group that now fits.
            if (manager.canSpeedUpNow())
                changeButtonsState(savedTask);
        });
    }

    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    public void changeButtonsState(TileTrialsTask selectedTask)
    {
        savedTask = selectedTask;
        finishByCrystalsButton.setCoinsQuantity(TileTrialsTasksInfo.getTaskCompletePrice(selectedTask));
        speedUpLabel.text =
            $"{Translation._("Get progress")}: {manager.getSpeedUpProgress(manager.getTaskData(selectedTask))}";
        var state = getState(selectedTask);
        // Only the timer group has a countdown to run, so the other states leave buttonTimer
        // alone.
        if (state == TileTrialsVideoButtonState.TimerVideoButton)
            buttonTimer.startTimer(manager.getNextSpeedUpTime());
        buttonsLayout.setState(state);
    }

    /// <summary>While it is on, an open tile offers only the free completion.</summary>
    public void setTutorialButton(bool isOn)
    {
        isTutorial = isOn;
        changeButtonsState(savedTask);
    }

    private TileTrialsVideoButtonState getState(TileTrialsTask task)
    {
        // Tested before isTutorial, so a finished tile offers its claim even while the tutorial
        // button is on.
        if (!manager.isTaskOpen(task))
            return task.collected ? TileTrialsVideoButtonState.NoButtons : TileTrialsVideoButtonState.ClaimPrize;
        if (isTutorial)
            return TileTrialsVideoButtonState.TutorialButton;
        // Speeding up ranks above refreshing: a task that allows both shows the timer during the
        // wait, not the refresh button.
        if (manager.canSpeedUpTask(task))
            return manager.canSpeedUpNow()
                ? TileTrialsVideoButtonState.SpeedUpForVideo
                : TileTrialsVideoButtonState.TimerVideoButton;
        return manager.canRefreshTask(task)
            ? TileTrialsVideoButtonState.RefreshTaskButton
            : TileTrialsVideoButtonState.VideoButtonInactive;
    }

    /// <summary>
    /// savedTask is read at the press, not when the listener is added, so one listener serves
    /// whichever tile is selected later.
    /// </summary>
    private void forward(SignalVoid click, Signal<TileTrialsTask> signal) =>
        click.AddListener(() => signal.Invoke(savedTask));
}
