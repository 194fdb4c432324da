/*
 * Fixes the texts produced for durations, numbers, transliterated names and dates, with values
 * chosen at the edges where units change.
 */
using Brindlewick.Game.Framework.Formatting;
using Brindlewick.Game.Framework.Timing;

namespace Brindlewick.Tests.Game.Framework;

public class FormattingTests
{
    /// <summary>
    /// Values are cut, not rounded: 59,999 ms stay at 59 seconds. The second unit is only the one
    /// directly below the largest, so 24 hours and 1 minute give "1d" and the minute is dropped.
    /// The clock form never turns hours into days and goes on to 24:01:00.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "0s", "00:00")]
    [InlineData(59_999, "59s", "59s", "00:59")]
    [InlineData(61_000, "1m 1s", "1m", "01:01")]
    [InlineData(3_599_999, "59m 59s", "59m", "59:59")]
    [InlineData(3_601_000, "1h", "1h", "01:00:01")]
    [InlineData(86_399_999, "23h 59m", "23h", "23:59:59")]
    [InlineData(86_460_000, "1d", "1d", "24:01:00")]
    [InlineData(90_061_000, "1d 1h", "1d", "25:01:01")]
    public void DurationsAreCutOffAtTheirLargestUnits(long ms, string twoUnits, string oneUnit, string clock)
    {
        Assert.Equal(twoUnits, TimeFormatMS.formatTime(ms));
        Assert.Equal(oneUnit, TimeFormatMS.formatTimeSingleComponent(ms));
        Assert.Equal(clock, TimeFormatMS.millisecondsToTime(ms));
    }

    [Fact]
    public void NegativeValuesReadWell()
    {
        // A negative duration reads as zero, while a negative number keeps its sign and its groups
        // of three.
        Assert.Equal("0s", TimeFormatMS.formatTime(-90_000));
        Assert.Equal("-1 200 500", NumbersFormat.formatLongNumber(-1_200_500));
    }

    // Each ends with the last letter of its row in the table, which any slip in that row would shift.
    [Theory]
    [InlineData("Ёлка Объём Яя", "Yolka Obyom Yaya")]
    [InlineData("Łódź Ódź ż", "Lodz odz z")]
    [InlineData("Θ Ωω ΐ", "8 Ww i")]
    [InlineData("Æß © ğ ґ ů ž 猫", "AEss (c) g g u z 猫")]
    public void NamesAreTransliterated(string name, string latin) =>
        Assert.Equal(latin, Transliterate.transliterate(name));

    [Fact]
    public void DatesFollowTheDevicesTimeZone()
    {
        // The stage is created only to set the time zone. Five hours west, time 0 falls on the
        // evening before, and getTime reads the date in that same zone to get back to 0.
        _ = new VirtualStage(zone: TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), null, null));

        Assert.Equal("1969-12-31 19:00:00", TimeUtilsMS.getDateAndTimeString(0));
        Assert.Equal(0, TimeUtilsMS.getTime(new DateTime(1969, 12, 31, 19, 0, 0)));
    }
}
