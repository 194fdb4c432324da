namespace Brindlewick.Game.Framework.Timing;

/// <summary>The device clock in whole seconds since 1970.</summary>
public static class TimeUtils
{
    public static int Now => getTime(Clock.UtcNow);

    public static int getTime(DateTime date) => (int)(TimeUtilsMS.getTime(date) / 1000);
}
