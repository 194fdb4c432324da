namespace Brindlewick.Game.UI.Common;

/// <summary>A countdown: a clock and the time that is left.</summary>
public class BackwardTimer : Row
{
    public readonly ZiduzLabel timerLabel;
    public readonly SignalVoid signalOnTimeUp = new();
    public readonly SignalVoid signalOnTimerUpdate = new();

    /// <summary>The longest time that each unit leads, before the one below it takes over: "23h 59m", "59m 59s", "59s".</summary>
    private static readonly long[] LAST_OF_EACH_UNIT =
    [
        TimeUtilsMS.days(1) - 1000,
        TimeUtilsMS.hours(1) - 1000,
        TimeUtilsMS.minutes(1) - 1000,
    ];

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

    /// <summary>
    /// How much wider than now its words will grow before the end: they do not only shrink as the time runs down, as
    /// "2h 59m" becomes "59m 59s". What stands beside the countdown leaves it this much room too.
    /// </summary>
    public float growthToCome()
    {
        if (!isSet() || !BackendTime.isTimeValid)
            return 0;
        long remaining = Math.Max(0, endTime.timeSince(BackendTime.Now));
        var probe = new Label(fontSize: timerLabel.FontSize) { Bold = timerLabel.Bold };
        float widthOf(long ms)
        {
            probe.Text = TimeFormatMS.formatTime(ms);
            return probe.PrintedSize.X;
        }
        var now = widthOf(remaining);
        var widest = LAST_OF_EACH_UNIT.Where(ms => ms < remaining).Select(widthOf).Append(now).Max();
        return widest - now;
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
