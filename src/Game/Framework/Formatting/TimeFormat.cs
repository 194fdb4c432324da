namespace Brindlewick.Game.Framework.Formatting;

public static class TimeFormat
{
    public static string formatDigit(long value) => value <= 9 ? $"0{value}" : $"{value}";

    /// <summary>"mm:ss", or "hh:mm:ss" from one hour up. Hours do not wrap at 24.</summary>
    public static string secondsToTime(long seconds, bool showHours = false)
    {
        string minutesAndSeconds = $"{formatDigit(seconds / 60 % 60)}:{formatDigit(seconds % 60)}";
        return showHours || seconds >= 3600 ? $"{formatDigit(seconds / 3600)}:{minutesAndSeconds}" : minutesAndSeconds;
    }
}
