namespace Brindlewick.Game.World.Map.Scene;

/// <summary>Makes a label count down to a time. Without a valid time the label is empty.</summary>
public sealed class TextTimer(ZiduzLabel targetLabel) : Component
{
    private BackendTime end_time = BackendTime.Unknown;

    /// <summary>The timer signals and forgets its time when that has come.</summary>
    public bool autoFinish { get; set; } = true;
    public SignalVoid signalTimeIsUp { get; } = new();

    public void setTimeEnd(BackendTime end)
    {
        end_time = end;
        refresh();
    }

    protected override void OnEnable()
    {
        EachSecond.signalEachSecond.AddListener(refresh);
        refresh();
    }

    protected override void OnDisable() => EachSecond.signalEachSecond.RemoveListener(refresh);

    private void refresh()
    {
        if (!end_time.isTimeSet || !BackendTime.isTimeValid)
        {
            targetLabel.text = "";
            return;
        }
        var remaining = end_time.timeSince(BackendTime.Now);
        targetLabel.text = TimeFormatMS.formatTime(remaining);
        if (remaining > 0 || !autoFinish)
            return;
        end_time = BackendTime.Unknown;
        signalTimeIsUp.Invoke();
    }
}
