/*
 * Turns BackendTime values into stored milliseconds and back, and finds days and times of day on
 * the device's local calendar. Stored forms hold server-clock milliseconds, so what is read back
 * is in server mode. The calendar methods go through toDeviceDate and return device-mode times.
 */
namespace Brindlewick.Game.Backend.Time;

public static class BackendTimeExtensions
{
    public static BackendTime getTime(this JSONObject obj, string key) =>
        BackendTime.createFromBackendTime(obj.getLong(key));

    public static JSONObject set(this JSONObject obj, string key, BackendTime time) => obj.set(key, time.asBackendTime);

    public static BackendTime readTime(this KeyValue _, string key) =>
        BackendTime.createFromBackendTime(KeyValue.readLong(key));

    public static BackendTime writeTime(this KeyValue _, string key, BackendTime time)
    {
        KeyValue.writeLong(key, time.asBackendTime);
        return time;
    }

    /// <summary>The same local time of day on the latest such weekday, today included.</summary>
    public static BackendTime pastDayOfWeekTime(this BackendTime time, DayOfWeek dayOfWeek)
    {
        var date = time.toDeviceDate();
        // Counts the days back modulo 7: from a Tuesday (2) to a Friday (5) it is (2 - 5 + 7) % 7
        // = 4, and the same weekday gives 0.
        return BackendTime.createFromDeviceTime(date.AddDays(-((date.DayOfWeek - dayOfWeek + 7) % 7)));
    }

    /// <summary>Ten milliseconds after local midnight.</summary>
    public static BackendTime getDayStartTime(this BackendTime time) =>
        BackendTime.createFromDeviceTime(time.toDeviceDate().Date.AddMilliseconds(10));

    public static BackendTime getDayTime(this BackendTime time, int hour, int minute) =>
        BackendTime.createFromDeviceTime(time.toDeviceDate().Date + new TimeSpan(hour, minute, 0));

    /// <summary>Both ends are excluded.</summary>
    public static bool inRange(this BackendTime time, BackendTime min, BackendTime max) => min < time && time < max;

    /// <summary>
    /// Positive when since is the later of the two. Part days are cut towards zero, so 36 hours
    /// give 1 and -36 hours give -1.
    /// </summary>
    public static int getDaysSince(this BackendTime since, BackendTime to) =>
        (int)(since.timeSince(to) / TimeSpan.MillisecondsPerDay);
}
