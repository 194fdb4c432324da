namespace Brindlewick.Game.Backend.Time;

/// <summary>
/// Milliseconds since 1970 UTC on the server's clock or on the device's; 0 is "not set". Comparisons, sums and stored
/// forms all go through the server's clock.
/// </summary>
public readonly struct BackendTime(BackendTime.TimeMode mode, long timestamp)
    : IEquatable<BackendTime>,
        IComparable<BackendTime>
{
    public enum TimeMode
    {
        BackendTime = 0,
        DeviceTime = 1,
    }

    public readonly long timestamp = timestamp;
    public readonly TimeMode mode = mode;

    public static BackendTime Unknown => default;

    public static BackendTime Now => new(TimeMode.DeviceTime, TimeUtilsMS.DeviceNow);

    public static BackendTime BackendNow => createFromBackendTime(Now.asBackendTime);

    /// <summary>The next local midnight.</summary>
    public static BackendTime deviceNextDayTime => createFromDeviceTime(Now.toDeviceDate().Date.AddDays(1));

    public static bool isTimeValid => BackendTimeManager.Instance.isTimeValid;

    public bool isTimeSet => timestamp > 0;

    public long asBackendTime => timestamp == 0 || mode == TimeMode.BackendTime ? timestamp : timestamp - offset();

    public long asDeviceTime => timestamp == 0 || mode == TimeMode.DeviceTime ? timestamp : timestamp + offset();

    public static BackendTime createFromBackendTime(long milliseconds) => new(TimeMode.BackendTime, milliseconds);

    /// <summary>A date of unspecified kind counts as local.</summary>
    public static BackendTime createFromDeviceTime(DateTime date) =>
        new(TimeMode.DeviceTime, TimeUtilsMS.getTime(date));

    public static bool isSameDeviceDay(BackendTime a, BackendTime b) =>
        a.isTimeSet && b.isTimeSet && a.toDeviceDate().Date == b.toDeviceDate().Date;

    public DateTime toDeviceDate() => TimeUtilsMS.timestampToLocalTime(asDeviceTime);

    public long timeSince(BackendTime other) => asBackendTime - other.asBackendTime;

    public static BackendTime operator +(BackendTime time, long milliseconds) =>
        createFromBackendTime(Math.Max(0, time.asBackendTime + milliseconds));

    public static BackendTime operator -(BackendTime time, long milliseconds) => time + -milliseconds;

    public static bool operator <(BackendTime a, BackendTime b) => a.CompareTo(b) < 0;

    public static bool operator <=(BackendTime a, BackendTime b) => a.CompareTo(b) <= 0;

    public static bool operator >(BackendTime a, BackendTime b) => a.CompareTo(b) > 0;

    public static bool operator >=(BackendTime a, BackendTime b) => a.CompareTo(b) >= 0;

    public static bool operator ==(BackendTime a, BackendTime b) => a.Equals(b);

    public static bool operator !=(BackendTime a, BackendTime b) => !a.Equals(b);

    public int CompareTo(BackendTime other) => asBackendTime.CompareTo(other.asBackendTime);

    public bool Equals(BackendTime other) => asBackendTime == other.asBackendTime;

    public override bool Equals(object? obj) => obj is BackendTime other && Equals(other);

    // Taken from the raw fields, so equal times of different modes hash apart. Saved store offers have this as their id.
    public override int GetHashCode() => (int)mode ^ unchecked(((int)timestamp ^ (int)(timestamp >> 32)) * 397);

    public override string ToString() => $"{timestamp} ({mode})";

    private static long offset()
    {
        // The answer to the save that a pause sends is read during that pause, and the last offset still holds for it.
        if (!BackendTimeManager.Instance.isOffsetTrusted && !App.IsPaused)
            Log.Error("[BackendTime] Reading time when it is invalid");
        return BackendTimeManager.Instance.backendTimeToDeviceTime.value;
    }
}
