namespace Brindlewick.Game.UI.Common;

/// <summary>A countdown: a clock and the time that is left.</summary>
public class BackwardTimer : Row
{
    public readonly ZiduzLabel timerLabel;
    public readonly SignalVoid signalOnTimeUp = new();
    public readonly SignalVoid signalOnTimerUpdate = new();

    private BackendTime endTime = BackendTime.Unknown;
    private bool isTimeUpCalled;

    public BackwardTimer(ZiduzLabel? label = null, bool showsClock = true)
        : base(gap: 8)
    {
        timerLabel = label ?? Theme.heading();
        if (showsClock)
            Add(new Picture(Icons.clock, timerLabel.FontSize * 1.25f));
        Add(timerLabel);
    }

    public bool isSet() => endTime.isTimeSet;

    public void startTimer(BackendTime end)
    {
        if (end == endTime)
            return;
        (endTime, isTimeUpCalled) = (end, false);
        refresh();
    }

    public void stopTimer() => (endTime, isTimeUpCalled) = (BackendTime.Unknown, true);

    protected override void OnEnable()
    {
        EachSecond.signalEachSecond.AddListener(refresh);
        refresh();
    }

    protected override void OnDisable() => EachSecond.signalEachSecond.RemoveListener(refresh);

    private void refresh()
    {
        if (!isSet() || !BackendTime.isTimeValid)
            return;
        long remaining = Math.Max(0, endTime.timeSince(BackendTime.Now));
        // The text comes first, because a listener may start the next countdown.
        timerLabel.text = TimeFormatMS.formatTime(remaining);
        // A scene outlives the start of a reload, when the managers that listeners use are not built yet.
        if (ApiAuth.isGameLoadingInProcess)
            return;
        if (remaining == 0 && !isTimeUpCalled)
        {
            isTimeUpCalled = true;
            signalOnTimeUp.Invoke();
        }
        signalOnTimerUpdate.Invoke();
    }
}
