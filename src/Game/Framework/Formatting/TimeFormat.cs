namespace Brindlewick.Game.Framework.Formatting;

public static class TimeFormat
{
    private const int SecondsInHour = 3600;

    // A countdown asks for its text every second: each "mm:ss" is made once, so that a tick allocates nothing.
    private static readonly string?[] MinutesAndSeconds = new string?[SecondsInHour];

    public static string formatDigit(long value) => value <= 9 ? $"0{value}" : $"{value}";

    /// <summary>"mm:ss", or "hh:mm:ss" from one hour up. Hours do not wrap at 24.</summary>
    public static string secondsToTime(long seconds, bool showHours = false)
    {
        string minutesAndSeconds = minutesAndSecondsOf(seconds);
        return showHours || seconds >= SecondsInHour
            ? $"{formatDigit(seconds / SecondsInHour)}:{minutesAndSeconds}"
            : minutesAndSeconds;
    }

    private static string minutesAndSecondsOf(long seconds)
    {
        if (seconds < 0)
            return format(seconds);
        var withinHour = (int)(seconds % SecondsInHour);
        return MinutesAndSeconds[withinHour] ??= format(withinHour);
    }

    private static string format(long seconds) => $"{formatDigit(seconds / 60 % 60)}:{formatDigit(seconds % 60)}";
}
