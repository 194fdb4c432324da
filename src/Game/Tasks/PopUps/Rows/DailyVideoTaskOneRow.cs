/*
 * Shows the day's videos as a watch button or a countdown, a box for each rung and a progress bar.
 * createRow finds the controller and sets the title, button and state; onInit needs that
 * controller and the pop-up, marks the boxes and starts the countdown once the day is finished. A
 * tapped box opens its prize information, while onAnyPress closes whatever is open at each new
 * press. The two share disabledWithGlobalTouch and selectedBoxIndex, so that a second tap on the
 * same box closes it.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tasks.DailyVideo;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>The day's ladder of videos: a box for each rung, which tells its prize when tapped.</summary>
public sealed class DailyVideoTaskOneRow : TaskOneRow
{
    public enum TaskStatusLayout
    {
        Available = 0,
        Completed = 1,
    }

    private const int RUNGS = DailyVideoTaskController.DAILY_VIDEO_TASKS_MAX_COUNT;

    private readonly ZiduzButton watchButton = Theme
        .videoButton(width: BUTTON_WIDTH, height: BUTTON_HEIGHT)
        .Named("watch");
    private readonly BackwardTimer timer = new(Theme.heading(size: 40));
    private readonly ZiduzLabel progressBarLabel = Theme.amount(size: 34);
    private readonly ProgressBar progressBar;
    private readonly RewardBox[] prizeBoxes =
    [
        .. Enumerable.Range(0, RUNGS).Select(rung => new RewardBox(rung, isGrand: rung == RUNGS - 1)),
    ];
    private readonly DailyVideoTaskPrizeInfoWidget infoWidget = new DailyVideoTaskPrizeInfoWidget().Hidden();
    private readonly StateLayout taskStatusLayout = new();
    private DailyVideoTaskController? dailyVideoTaskController;
    /// <summary>
    /// The box whose information was opened last, or -1 at the start and after a second tap. A
    /// press elsewhere closes the information but leaves this as it is.
    /// </summary>
    private int selectedBoxIndex = -1;

    /// <summary>The press that is under way closed the information.</summary>
    private bool disabledWithGlobalTouch;

    public DailyVideoTaskOneRow()
    {
        progressBar = progressBarWith(progressBarLabel, Hue.purple);
        Add(
            new Column(gap: 8)
            {
                new Row(gap: 18)
                {
                    new Picture("tasks/videos", 160, 130),
                    taskTitle,
                    taskStatusLayout.only(watchButton, TaskStatusLayout.Available),
                    taskStatusLayout.only(timer, TaskStatusLayout.Completed),
                }.FillWidth(),
                new Row { prizeBoxes.Select(box => box.FillWidth()) }.FillWidth(),
                progressBar,
            }.FillWidth()
        );
        // The row shows its prizes only in the boxes; the unseen viewers are where they fly from.
        Add(prizes.With(origin => (origin.Alpha, origin.InputEnabled) = (0, false)).At(Align.Center));
        Add(infoWidget.At(Align.Center));
    }

    public override void createRow(IMergeTableController tableController, ITaskController taskController, ITask task)
    {
        // Without the video controller the row gets no title, state or click listener, and onInit
        // returns early too.
        if (taskController.getExtraTaskController<DailyVideoTaskController>() is not { } videos)
            return;
        dailyVideoTaskController = videos;
        watchButton.signalOnClick.AddListener(() => onDoClick?.Invoke(task));
        watchButton.applyBackgroundStyle(
            taskController.canFinishTask(task)
                ? ZiduzButton.Background.SocialColor
                : ZiduzButton.Background.DisabledColor
        );
        taskTitle.text = videos.getDailyVideoTaskTitle(task);
        taskStatusLayout.setState(
            videos.isTaskFinishedForToday() ? TaskStatusLayout.Completed : TaskStatusLayout.Available
        );
        showProgress(progressBar, progressBarLabel, videos.currentVideoTaskIndex, RUNGS);
    }

    public override void prepareToRemove(ITask task) => infoWidget.Active = false;

    protected override void onInit()
    {
        if (dailyVideoTaskController is not { } videos || parent is not { } popUp)
            return;
        foreach (var box in prizeBoxes)
        {
            box.onClick.AddListener(showInfoWidget);
            // Rungs below the current index are done: at index 2, boxes 0 and 1.
            box.setDone(box.index < videos.currentVideoTaskIndex);
        }
        // The rung that is next gets the animation. If the index equals RUNGS there is no such
        // box, ElementAtOrDefault gives null and nothing moves.
        prizeBoxes.ElementAtOrDefault(videos.currentVideoTaskIndex)?.startAnimation();
        // The countdown is visible just in the Completed state, so it isn't started before the
        // day's videos are finished.
        if (!videos.isTaskFinishedForToday())
            return;
        timer.signalOnTimeUp.AddListener(() => videos.onTimerUp(popUp));
        timer.startTimer(videos.getTimeTillNextDay());
    }

    /// <summary>
    /// The event belongs to Pointer and not to this row, so OnDisable must remove the handler, or
    /// presses would still reach a disabled row.
    /// </summary>
    protected override void OnEnable() => Pointer.PressChanged += onAnyPress;

    protected override void OnDisable() => Pointer.PressChanged -= onAnyPress;

    private void onAnyPress(Widget? pressed, bool isDown)
    {
        // The right side is read before either value is written, so the flag is true just when
        // this press closed open information. Releases are ignored, which keeps the flag for the
        // click that follows.
        if (isDown)
            (disabledWithGlobalTouch, infoWidget.Active) = (infoWidget.Active, false);
    }

    private void showInfoWidget(int index)
    {
        // The press has already closed the information by now. Tapping box 2 twice therefore opens
        // it and then leaves it closed, while tapping box 2 and then box 3 goes on to open box 3.
        if (disabledWithGlobalTouch && selectedBoxIndex == index)
        {
            selectedBoxIndex = -1;
            return;
        }
        selectedBoxIndex = index;
        // The last rung shows the final reward instead of looking one up by its index.
        if (index == RUNGS - 1)
            infoWidget.init(DailyVideoTaskRewards.getFinalReward());
        else
            infoWidget.init(DailyVideoTaskRewards.getRewardsByTaskIndex(index));
        infoWidget.showOver(PositionOf(prizeBoxes[index]), Width);
    }
}
