namespace Brindlewick.Game.Framework.Timing;

/// <summary>The device clock in milliseconds since 1970. Saved times use the server's clock instead.</summary>
public static class TimeUtilsMS
{
    /// <summary>Shown and edited by the test panel; the clock itself does not read it.</summary>
    public static readonly GameTestReaderInt testTimeAdjustment = new("debug.timeAdjustment");

    /// <summary>Set at launch: from then on a reading of <see cref="Now"/> is reported as a mistake.</summary>
    public static bool BackendTimeOnly { get; set; }

    /// <summary>What the test panel has added to the device clock.</summary>
    public static long debugAdjustTime { get; set; }

    public static long DeviceNow => getTime(Clock.UtcNow) + debugAdjustTime;

    public static long Now
    {
        get
        {
            if (BackendTimeOnly)
                Log.Exception(
                    new InvalidOperationException(
                        "TimeUtilsMS.Now is forbidden use TimeUtilsMS.DeviceNow or BackendTime"
                    )
                );
            return DeviceNow;
        }
    }

    public static DateTime timestampToDateTime(long ms) => DateTime.UnixEpoch.AddMilliseconds(ms);

    /// <summary>The moment in the device's time zone.</summary>
    public static DateTime timestampToLocalTime(long ms) =>
        TimeZoneInfo.ConvertTimeFromUtc(timestampToDateTime(ms), Clock.TimeZone);

    /// <summary>A date that is not marked as UTC counts as the device's local time.</summary>
    public static long getTime(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.TimeZone.GetUtcOffset(unmarked(date));
        return new DateTimeOffset(unmarked(date), offset).ToUnixTimeMilliseconds();

        static DateTime unmarked(DateTime date) => DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
    }

    public static string getDateString(long ms) =>
        timestampToLocalTime(ms).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string getDateAndTimeString(long ms) =>
        timestampToLocalTime(ms).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static long days(long count) => count * 86_400_000;

    public static long hours(long count) => count * 3_600_000;

    public static long minutes(long count) => count * 60_000;

    public static long hoursToMs(int count) => hours(count);
}
