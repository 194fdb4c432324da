/*
 * Checks when the server's time is trusted and how times convert between the server's clock and
 * the device's. Open starts the time manager on a virtual stage and tells it a server time, and
 * the tests then move the clock, compare times or ask for calendar days. The manager and the stage
 * are shared state, so each body runs through Isolated.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Backend;

public class BackendTimeTests
{
    /// <summary>
    /// A pause of up to 300,000 ms, five minutes, keeps the time valid, and one millisecond more
    /// does not. A clock set back by a second loses it at once. With the checks paused for an
    /// advert, even fifteen minutes are accepted.
    /// </summary>
    [Theory]
    [InlineData(300_000, false, true)]
    [InlineData(300_001, false, false)]
    [InlineData(-1000, false, false)]
    [InlineData(900_000, true, true)]
    public void ALongPauseOrAClockGoneBackNeedsAFreshTime(int milliseconds, bool duringAdvert, bool staysValid) =>
        Isolated.Run(
            (milliseconds, duringAdvert, staysValid),
            static test =>
            {
                var stage = Open(new VirtualStage());
                if (test.duringAdvert)
                    BackendTimeManager.pauseTimeChecks();
                App.SetPaused(true);
                // The time is already invalid during an ordinary pause; only the return decides
                // whether it becomes valid again.
                Assert.Equal(test.duringAdvert, BackendTime.isTimeValid);

                stage.Time.ShiftWallClock(TimeSpan.FromMilliseconds(test.milliseconds));
                App.SetPaused(false);

                Assert.Equal(test.staysValid, BackendTime.isTimeValid);
                Assert.Equal(!test.staysValid, BackendTimeManager.Instance.isBackendTimeUpdateRequired.value);
            }
        );

    [Fact]
    public void TimesAreComparedAndStoredOnTheServersClock() =>
        Isolated.Run(static () =>
        {
            // The device runs 1000 ms ahead, so its 5000 is the server's 4000, and 4000 is what is
            // stored. Taking 9000 away falls below zero and leaves the time unset. Unknown stays 0
            // and is not shifted by the 1000.
            Open(new VirtualStage(), deviceAhead: 1000);
            var device = new BackendTime(BackendTime.TimeMode.DeviceTime, 5000);

            Assert.True(device == BackendTime.createFromBackendTime(4000));
            Assert.Equal("""{"t":4000}""", new JSONObject().set("t", device).ToString());
            Assert.False((device - 9000).isTimeSet);
            Assert.Equal(0, BackendTime.Unknown.asDeviceTime);
        });

    [Fact]
    public void DaysAreTheDevicesLocalOnes() =>
        Isolated.Run(static () =>
        {
            var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(10), "east", "east");
            // At ten hours ahead, 7:30 on Wednesday is still Tuesday evening in UTC, so days
            // counted in UTC would give other dates.
            var wednesdayMorning = new DateTimeOffset(2030, 1, 2, 7, 30, 0, zone.BaseUtcOffset);
            Open(new VirtualStage(wednesdayMorning, zone: zone), deviceAhead: 1000);
            var now = BackendTime.BackendNow;

            Assert.Equal(new DateTime(2030, 1, 3), BackendTime.deviceNextDayTime.toDeviceDate());
            Assert.Equal(
                new DateTime(2029, 12, 27, 7, 30, 0),
                now.pastDayOfWeekTime(DayOfWeek.Thursday).toDeviceDate()
            );
            // Asked for the weekday that it already is, the method goes back no days at all, not
            // seven.
            Assert.Equal(now, now.pastDayOfWeekTime(DayOfWeek.Wednesday));
            Assert.True(BackendTime.isSameDeviceDay(now, now.getDayTime(23, 59)));
            Assert.False(BackendTime.isSameDeviceDay(now, now.getDayStartTime() - 11));
        });

    private static VirtualStage Open(VirtualStage stage, long deviceAhead = 0)
    {
        BackendTimeManager.start();
        // The stage was made before this call, so DeviceNow reads its virtual clock. A positive
        // deviceAhead puts the server behind the device.
        BackendTimeManager.Instance.setBackendTime(TimeUtilsMS.DeviceNow - deviceAhead);
        return stage;
    }
}
