/*
 * Turns milliseconds into countdown digits or into amounts with translated unit letters. format
 * picks the style; the unit styles find the largest unit that fits with largestUnit and write it
 * with component, both of which read the units table.
 */
namespace Brindlewick.Game.Framework.Formatting;

/// <summary>
/// For 5 400 000 ms the four give "1h 30m", "01:30:00", "1h" and "5400".
/// </summary>
public enum TimeFormatType
{
    ShortTwoComponents = 0,
    FullDigits = 1,
    SingleComponent = 2,
    SingleComponentSecondsOnly = 3,
}

/// <summary>Texts for durations in milliseconds. They are cut off, never rounded up.</summary>
public static class TimeFormatMS
{
    /// <summary>
    /// Must run from longest to shortest, because largestUnit takes the first that fits and
    /// formatTime takes the next entry as the smaller unit.
    /// </summary>
    private static readonly (long length, string key)[] units =
    [
        (TimeUtilsMS.days(1), LazyTranslation._("d")),
        (TimeUtilsMS.hours(1), LazyTranslation._("h")),
        (TimeUtilsMS.minutes(1), LazyTranslation._("m")),
        (1000, LazyTranslation._("s")),
    ];

    public static string format(long ms, TimeFormatType type) =>
        type switch
        {
            TimeFormatType.FullDigits => millisecondsToTime(ms),
            TimeFormatType.SingleComponent => formatTimeSingleComponent(ms),
            TimeFormatType.SingleComponentSecondsOnly => formatTimeSingleComponentSecondsOnly(ms),
            _ => formatTime(ms),
        };

    public static string millisecondsToTime(long ms, bool showHours = false) =>
        TimeFormat.secondsToTime(ms / 1000, showHours);

    /// <summary>The largest unit and, unless it is zero, the one below it: "1d 5h", "1h", "59s".</summary>
    public static string formatTime(long ms)
    {
        int unit = largestUnit(ms);
        long rest = ms % units[unit].length;
        // One day and one minute leaves 60 000 ms, less than an hour, so the text is "1d" and the
        // minute is dropped.
        bool hasSecondUnit = unit + 1 < units.Length && rest >= units[unit + 1].length;
        return hasSecondUnit ? $"{component(ms, unit)} {component(rest, unit + 1)}" : component(ms, unit);
    }

    public static string formatTimeSingleComponent(long ms) => component(ms, largestUnit(ms));

    public static string formatTimeSingleComponentSecondsOnly(long ms) => $"{ms / 1000}";

    /// <summary>Hours with their fraction: "1.5h".</summary>
    public static string millisecondsToHours(long ms) =>
        ((double)ms / TimeUtilsMS.hours(1)).ToString("G15", CultureInfo.InvariantCulture) + Translation._("h");

    private static int largestUnit(long ms)
    {
        int unit = 0;
        // Stops at seconds even when less than one is left, so 500 ms becomes "0s".
        while (unit + 1 < units.Length && ms < units[unit].length)
            unit++;
        return unit;
    }

    /// <summary>
    /// Negative durations count as zero. The key is translated on each call, not once for the
    /// table.
    /// </summary>
    private static string component(long ms, int unit) =>
        $"{Math.Max(ms, 0) / units[unit].length}{Translation._(units[unit].key)}";
}
