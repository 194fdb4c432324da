/*
 * Checks the holiday event's running time and stored id, its list of decorations and its gift
 * pop-up. The first test sets the manager's state directly, while the other two play scripts
 * against the screens and then read the outcome from the task books or a counter. Changes to the
 * task book are made before the script starts the holiday and opens its list.
 */
using Brindlewick.Game.Backend.Storage;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Events.Holiday;
using Brindlewick.Game.Events.Holiday.Screens;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(HolidayEventTests))]
public class HolidayEventTests
{
    /// <summary>
    /// Read afresh at each use, so the code after relogin works with whichever instance is then
    /// current.
    /// </summary>
    private static HolidayEventManager Manager => HolidayEventManager.Instance;

    [Fact]
    public void AHolidayRunsForFourDaysAndAStaleStoredOneIsForgotten() =>
        Isolated.Run(static () =>
        {
            const long Duration = HolidayEventInfo.DEFAULT_DURATION;
            using var game = new LaunchedGame();
            // The running time includes its first moment and excludes its last: age 0 leaves all
            // of Duration, Duration - 1 leaves 1, and Duration leaves 0, as does a start still
            // ahead. The 0L gives the array an element type of (long, long), to which the other
            // pairs convert.
            foreach (var (age, left) in new[] { (-1, 0), (0, Duration), (Duration - 1, 1), (Duration, 0L) })
            {
                Manager.holiday = new TestSummerInfo { startDate = BackendTime.Now - age };
                GameFeatures.holidayEventFeature = false;
                // The feature switch hides the holiday without touching the time it has left.
                Assert.Equal((left, false), (Manager.getRemainingTime(), Manager.isHolidayActive()));
                GameFeatures.holidayEventFeature = true;
                Assert.Equal(left > 0, Manager.isHolidayActive());
            }

            // A stored 1 is reset to 0 and a stored 7 stays, though neither brings back a holiday.
            foreach (var (stored, kept) in new[] { (1, 0), (7, 7) })
            {
                KeyValue.writeInt(HolidayEventManager.CURRENT_HOLIDAY_STORAGE, stored);
                HolidayEventManager.relogin();
                Manager.init();
                Assert.Null(Manager.holiday);
                Assert.Equal(kept, KeyValue.readInt(HolidayEventManager.CURRENT_HOLIDAY_STORAGE));
            }
        });

    [Fact]
    public void TheListLeavesOutWhatItCannotShowAndAChoiceIsNoTaskOfTheStory() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var book = WorldHolder.Instance.holidayTasks;
            book.tasks[2001].groupId = "nowhere";
            book.tasks[2002].paidDecorPrices.Add(new() { serverId = 1002, price = 250 });

            ScriptRunner.Run(game.Driver, "start-holiday 600; open-map; tap holiday; wait 1; expect \"250\"");
            Assert.Equal(4, GameDriver.OnScreen.OfType<HolidayDecorOneItem>().Count());
            ScriptRunner.Run(game.Driver, "tap decor-2003-1001; watch-script; tap choose; watch-script");

            var tasks = TaskManager.Instance;
            // The choice of 1001 for task 2003 lands in the holiday's book, and the story's book
            // still answers 0.
            Assert.Equal(
                (1001, 0),
                (tasks.holidayTasks.getCurrentServerId(2003), tasks.mainTasks.getCurrentServerId(2003))
            );
            // The broken group is meant to be logged, so this test counts those errors where
            // others demand none.
            Assert.Equal(2, game.Driver.Errors.Count(error => error.Contains("Failed to find group for decor")));
        });

    [Fact]
    public void AGiftIsReportedOnceHoweverThePopUpEnds() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            ScriptRunner.Run(game.Driver, "open-map");
            (int GiftId, string Input)[] cases =
            [
                (3, "wait 3; tap get; tap get"),
                (1, "wait 1; tap get; key Escape"),
                (2, "key Escape"),
                (4, "tap get"),
            ];
            // The inputs cover a double tap, a tap followed by Escape, Escape alone and a single
            // tap; each must raise the signal exactly once.
            foreach (var (giftId, input) in cases)
            {
                var reports = 0;
                HolidayGiftPopUp.create(
                    GameScene.current,
                    new(new SummerInfo().getGifts()[0], giftId),
                    popUp => popUp.signalOnGetClick.AddListener(() => reports++)
                );
                ScriptRunner.Run(game.Driver, $"wait 1.5; {input}; wait 4; expect-no HolidayGiftPopUp");
                // The input stands on both sides only so that a failure shows which case broke.
                Assert.Equal((input, 1), (input, reports));
            }
            Assert.Empty(game.Driver.Errors);
        });
}
