/*
 * Follows notifications from scheduling to delivery: the reminders made at each start, the energy,
 * generator and chest kinds, the saved schedule, and the banner shown inside the game. Most tests
 * listen to the center's Due event and move simulated time forward to see what fires and when.
 * Tests about restarts run several lambdas in turn over one shared folder, so each run finds what
 * the run before it saved.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Platform;
using Brindlewick.Game.Platform.Notifications;
using Brindlewick.Game.Platform.Notifications.Delivery;
using Brindlewick.Game.UI.Counters;
using Brindlewick.Services.Notifications;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Platform;

[Collection(nameof(NotificationTests))]
public class NotificationTests
{
    [Fact]
    public void RemindersAreRenewedByEachStartAndAnOverdueOneIsShownAndReported() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder);
                Assert.Equal([1, 2, 2, 4, 16], ScheduledCounts());
                Assert.False(GameDriver.Shows("NotificationBanner"));
            },
            static folder =>
            {
                // Starts the second run at a fixed later time, when a reminder saved by the first
                // run is overdue. The banner is checked after two steps, before loading has
                // finished.
                using var game = new GameDriver(
                    new(folder, Now: new DateTimeOffset(2027, 1, 5, 21, 0, 0, TimeSpan.Zero))
                );
                game.Launch();
                game.Frames.Step(2);
                Assert.True(GameDriver.Shows("NotificationBanner"));
                var center = Assert.IsType<NotificationCenter>(PlatformServices.notifications);
                // Opened before analytics is ready, so the report has to wait for loading to end.
                // Its name joins category and variant: day0 and v2 give day0.v2.
                center.Open(new(25, new(null, "", "day0", """{"category":"day0","variant":"v2"}""", default)));
                game.Until(() => AnalyticsManager.Instance.isInit, "the loading");
                game.Wait(1);

                var report = Assert.Single(SentReports.Named("deltadna", "notification_open"));
                Assert.Equal("""{"notification_id":"day0","notification_name":"day0.v2"}""", report.ToJsonString());
                // The same counts as in the first run show that reminders were replaced, not added
                // to.
                Assert.Equal([1, 2, 2, 4, 16], ScheduledCounts());

                // The first run's reminder for its next day must be gone.
                var due = new List<string>();
                center.Due += intent => due.Add(intent.notification.group);
                // The jumps add up to 25 hours, just over a day, with a step after each so that
                // whatever has come due is raised.
                foreach (var hours in (int[])[9, 8, 8])
                {
                    game.Frames.Time.Advance(TimeSpan.FromHours(hours));
                    game.Frames.Step();
                }
                Assert.Equal(["day0", "day1"], due);
            }
        );

    [Fact]
    public void TheEnergyKindIsScheduledOnceAndTheGeneratorKindFollowsTheEarliestTime() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var start = Clock.LocalNow;
            var due = new List<(string, int)>();
            Assert.IsType<NotificationCenter>(PlatformServices.notifications).Due += intent =>
                due.Add(
                    (intent.notification.group, (int)Math.Round((intent.notification.fireTime - start).TotalSeconds))
                );

            // Fires after 1 second and once more 4 seconds later, at 5. The second request, for 7
            // seconds, is ignored while this one exists, and would otherwise show up within the 8
            // seconds waited.
            PushNotificationsManager.scheduleFullEnergyNotification(new(1000, 4000, repeatTimes: 2));
            PushNotificationsManager.scheduleFullEnergyNotification(new(7000));
            // An earlier time replaces the pending one and a later time does not, so 4, 3 and 6
            // seconds leave a single notification at 3.
            foreach (var ms in (long[])[4000, 3000, 6000])
                PushNotificationsManager.scheduleGeneratorNotification(BackendTime.Now + ms);
            // A time already past is dropped, neither fired nor kept as scheduled.
            PushNotificationsManager.scheduleChestNotification(BackendTime.Now - 1000);
            game.Driver.Wait(8);

            Assert.Equal([("fullEnergy", 1), ("generator", 3), ("fullEnergy", 5)], due);
            Assert.True(GameDriver.Shows("Energy is fully recharged! Time to merge!"));
            Assert.True(PushNotificationsManager.isScheduled("fullEnergy"));
            Assert.False(PushNotificationsManager.isScheduled("chest"));
        });

    [Fact]
    public void InDebugModeAllRemindersArriveThreeSecondsApart() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Debug: true));
            // Set before the launch, because launching is what schedules the reminders.
            Prefs.SetInt(PushNotifications.PUSH_DEBUG_KEY, 1);
            game.LaunchPastIntro();
            var times = new List<DateTime>();
            Assert.IsType<NotificationCenter>(PlatformServices.notifications).Due += intent =>
                times.Add(intent.notification.fireTime);
            game.Frames.Step(800, seconds: 0.1f);

            // The day groups hold 1 + 2 + 2 + 4 + 16 = 25 reminders, which at three seconds each
            // take 75 of the 80 seconds stepped. The handler is attached only after the launch, so
            // a few may have passed unseen.
            Assert.InRange(times.Count, 20, 25);
            Assert.All(times.Zip(times.Skip(1)), pair => Assert.Equal(3, (pair.Second - pair.First).TotalSeconds, 0.1));
        });

    [Fact]
    public void TheCenterKeepsItsIdsAndItsLaunchIntentAcrossRuns() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                var stage = new VirtualStage();
                var center = new NotificationCenter(Path.Combine(folder, "schedule"));
                Stage.Root.Add(center);
                Assert.Equal(
                    1,
                    center.send(new("Title", "Text", "group", "data", Clock.LocalNow.AddHours(1)), "channel")
                );
                // Lets the center save its schedule, which the following runs open.
                stage.Step(2);
            },
            static folder => Reopen(folder, readAhead: null),
            // A schedule read ahead is taken only by the center of that file.
            static folder =>
                Reopen(folder, readAhead: "another schedule"),
            static folder => Reopen(folder, readAhead: "schedule")
        );

    [Theory]
    [InlineData("folder")]
    [InlineData("overgrown")]
    public void ADamagedScheduleIsKeptAsideAndTheNextOneIsSaved(string damage) =>
        Isolated.Run(
            damage,
            static damage =>
            {
                var folder = Directory.CreateTempSubdirectory().FullName;
                var path = Path.Combine(folder, "schedule");
                if (damage == "folder")
                    Directory.CreateDirectory(path);
                else
                {
                    // Sparse: as long as a schedule that would fill the memory, without taking the disk.
                    using var file = File.Create(path);
                    // 3 GiB. The long literal is needed because the shift would overflow an int.
                    file.SetLength(3L << 30);
                }
                var stage = new VirtualStage();
                var center = new NotificationCenter(path);
                Stage.Root.Add(center);
                // Id 1 shows that the center starts from an empty schedule and keeps working
                // despite the damage.
                Assert.Equal(
                    1,
                    center.send(new("Title", "Text", "group", "data", Clock.LocalNow.AddHours(1)), "channel")
                );
                stage.Step(2);
                // Looks for files and directories alike, since the damaged entry may be either.
                Assert.Single(Directory.GetFileSystemEntries(folder, "schedule.damaged-*"));
                // File.Exists is false for a directory, and the small size rules out the overgrown
                // file, so this can only be a newly saved schedule.
                Assert.True(File.Exists(path) && new FileInfo(path).Length < 4096);
                Directory.Delete(folder, recursive: true);
            }
        );

    [Fact]
    public void TheBannerLeavesTheCountersInSightAndInReach() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            NotificationBanner.Show(new(null, "Time to Merge!", "day0", "", Clock.LocalNow), () => { });
            game.Wait(1);
            Assert.True(GameDriver.Shows("NotificationBanner"));
            var counters = Stage.Root.GetInChildren<TopPanelConsumableAutoUpdate>().ToList();
            // Makes sure the loop below has counters to check.
            Assert.Equal(4, counters.Count);
            // Fails when the element hit at a counter's center lies inside the banner.
            foreach (var counter in counters)
                Assert.False(Pointer.HitTest(GameDriver.CenterOf(counter))?.GetInParents<NotificationBanner>() != null);
        });

    /// <summary>
    /// Opens the saved schedule as if the player had tapped notification 1, and expects that
    /// notification's data back whichever file was read ahead.
    /// </summary>
    private static void Reopen(string folder, string? readAhead)
    {
        _ = new VirtualStage(new DateTimeOffset(2027, 2, 1, 0, 0, 0, TimeSpan.Zero));
        if (readAhead != null)
            NotificationCenter.ReadAhead(Path.Combine(folder, readAhead));
        var center = new NotificationCenter(Path.Combine(folder, "schedule"), openedFrom: 1);
        Assert.Equal("data", center.getLaunchIntent()?.notification.intentData);
        // Numbering continues after the saved id 1. Nothing steps the stage here, so this
        // notification is not saved and every later run gets 2 again.
        Assert.Equal(2, center.send(new(null, "", "", "", Clock.LocalNow), "channel"));
    }

    /// <summary>
    /// Number of scheduled ids for each of the day groups 0, 1, 4, 10 and 30, in that order.
    /// Without a push storage each count is 0.
    /// </summary>
    private static int[] ScheduledCounts() =>
        [
            .. ((int[])[0, 1, 4, 10, 30]).Select(day =>
                PushNotifications.offlinePushStorage?.getOrCreate(new PushId($"day{day}")).pushIds.Count ?? 0
            ),
        ];
}
