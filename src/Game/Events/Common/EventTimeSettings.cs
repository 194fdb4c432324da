namespace Brindlewick.Game.Events.Common;

/// <summary>A weekday and a time of day on the device's own calendar.</summary>
public readonly record struct EventStartTime(DayOfWeek dayOfWeek, int hour, int minute);

/// <summary>The window of a weekly event. Its duration is in milliseconds.</summary>
public sealed class EventTimeSettings(EventStartTime eventStartTime, long duration)
{
    public readonly EventStartTime eventStartTime = eventStartTime;
    public readonly long duration = duration;

    public bool isTimeForEvent(BackendTime time)
    {
        if (!BackendTime.isTimeValid || !time.isTimeSet)
            return false;
        var start = getStartTime(time);
        return start <= time && time < getEndTime(start);
    }

    /// <summary>The start on the latest such weekday, today included: it may lie later today.</summary>
    public BackendTime getStartTime(BackendTime now)
    {
        var today = now.toDeviceDate().Date;
        int daysBack = (today.DayOfWeek - eventStartTime.dayOfWeek + 7) % 7;
        return BackendTime.createFromDeviceTime(
            today.AddDays(-daysBack).AddHours(eventStartTime.hour).AddMinutes(eventStartTime.minute)
        );
    }

    public BackendTime getEndTime(BackendTime startTime) => startTime + duration;
}
