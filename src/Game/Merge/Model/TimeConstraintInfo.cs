namespace Brindlewick.Game.Merge.Model;

/// <summary>The running timer of a producer or a chest, and what it costs to skip.</summary>
public sealed class TimeConstraintInfo
{
    public BackendTime timeFrom { get; set; } = BackendTime.Unknown;
    public BackendTime timeTo { get; set; } = BackendTime.Unknown;
    public int speedUpPrice { get; set; }

    /// <summary>Milliseconds that a rewarded video takes off.</summary>
    public long speedUpVideoTimeAmount { get; set; }

    /// <summary>How much of the timer has run, from 0 to 1.</summary>
    public float getPercents()
    {
        var duration = timeTo.timeSince(timeFrom);
        return duration <= 0 ? 1 : Math.Clamp((float)BackendTime.Now.timeSince(timeFrom) / duration, 0, 1);
    }
}
