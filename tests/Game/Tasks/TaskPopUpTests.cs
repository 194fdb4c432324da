/*
 * Plays the task list and the single-task pop-up through the whole game, by tapping buttons and
 * letting game time pass. Most tests start with Play, which also fails on a logged error, and
 * unlock the daily kinds of task first; the two about prizes in flight run a script on a new game
 * and check the errors themselves. OpenList and Openings do the repeated opening and closing. The
 * waits matter, because rows, prizes and closing pop-ups take time to settle before they can be
 * checked or tapped.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.DailyTimer;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.PopUps.Rows;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using static Brindlewick.Tests.Game.Tasks.TaskGame;
using static Brindlewick.Workshop.Driving.StoryDriver;

namespace Brindlewick.Tests.Game.Tasks;

[Collection(nameof(TaskPopUpTests))]
public class TaskPopUpTests
{
    [Fact]
    public void FiveDailyTasksAreFollowedByACountdownAndANewDay() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                game.UnlockDailyKinds();
                // One daily task is active at a time, so each round asks for the current one,
                // hands it in and finds the next in the following round.
                for (var step = 0; step < 5; step++)
                {
                    var daily = MainTasks.getActiveTasks().OfType<DailyTask>().Single();
                    game.OpenMap();
                    StoryDriver.SupplyTasks();
                    game.OpenBoard();
                    // Counted after the supplies arrive and before the hand-in, as the board may
                    // hold more of the item than the task takes.
                    var onBoard = BoardDriver.MainBoard.getItemsAmount(daily.mergeItems[0].mergeItemSerializationId);
                    OpenList(game);
                    Assert.True(GameDriver.Shows($"{step}/5"));
                    game.Tap("DailyTaskOneRow/do-it");
                    // The board and the prizes are compared after the pop-up has closed, when the
                    // hand-in has run its course.
                    game.Until(() => !GameDriver.Shows("TaskPopUp"), "the pop-up to close");

                    Assert.Equal(
                        onBoard - daily.mergeItems[0].amount,
                        BoardDriver.MainBoard.getItemsAmount(daily.mergeItems[0].mergeItemSerializationId)
                    );
                    // Prizes join the end of the pending content, so the task's last prize is also
                    // the last entry there.
                    Assert.Equal(
                        daily.prizeItems[^1].mergeItemSerializationId,
                        BoardDriver.MainBoard.pendingContent.value[^1].item.serializeId
                    );
                    Assert.False(BoardDriver.Runner.tutorialsLogic.isTaskPopUpOpened);
                }

                // Counts the calls of the closing callback, to tell a list that renews itself from
                // one that is closed and opened again.
                var closes = 0;
                TaskPopUp.showTasksPopUp(new(), (ITaskPopUpScene)GameScene.current, () => closes++);
                game.Wait(3);
                Assert.Empty(Shown<TaskPopUp>().getTaskOneRows<DailyTaskOneRow>());
                Assert.Contains(Shown<TaskPopUp>().GetInChildren<Label>(), label => label.Text == "New daily tasks in");

                // The day passes while the list is open. It has to go from the countdown to 0/5 by
                // itself, with the callback still not called.
                game.Frames.Time.Advance(TimeSpan.FromDays(1));
                game.Wait(4);
                Assert.True(GameDriver.Shows("0/5"));
                Assert.Equal(0, closes);
                game.Tap("close");
                Assert.Equal(1, closes);
            })
        );

    [Fact]
    public void TheTimedGoalPaysOnceItsCountIsReached() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                game.UnlockDailyKinds();
                var goal = MainTasks.getActiveTasks().OfType<DailyTimerTask>().Single();
                OpenList(game);
                // Tapped before the count is reached, the button explains what is missing. The
                // goal must stay open, since it is handed in further down.
                game.Tap("DailyTimerTaskOneRow/do-it");
                game.Wait(0.5);
                Assert.True(GameDriver.Shows("This task requires more progress"));
                game.Tap("close");

                var counters = Assert.IsType<AccumulatedUserInfo>(AnalyticsManager.Instance.userInfo);
                // All three counters are raised, so the goal is reached whichever of them it
                // counts.
                counters.mergedItems = counters.producedItems = counters.energySpent = 1000;
                OpenList(game);
                game.Tap("DailyTimerTaskOneRow/do-it");
                game.Wait(4);
                // Taking the last two entries also requires the goal to have exactly two prizes,
                // in the order in which they were added.
                Assert.Equal(
                    goal.prizeItems.Select(prize => prize.mergeItemSerializationId),
                    BoardDriver.MainBoard.pendingContent.value.TakeLast(2).Select(content => content.item.serializeId)
                );
                OpenList(game);
                Assert.Empty(Shown<TaskPopUp>().getTaskOneRows<DailyTimerTaskOneRow>());
            })
        );

    [Fact]
    public void SixVideosEndInUnlimitedEnergy() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                game.UnlockDailyKinds();
                // The check at the head of the loop runs before the sixth video too, so the first
                // five must not give unlimited energy.
                for (var rung = 0; rung < 6; rung++)
                {
                    Assert.False(EnergyManager.Instance.isUnlimitedEnergy());
                    OpenList(game);
                    Assert.True(GameDriver.Shows($"{rung}/6"));
                    game.Tap("watch");
                    game.Wait(9);
                    game.Tap("continue");
                    game.Wait(2);
                }
                Assert.True(EnergyManager.Instance.isUnlimitedEnergy());

                OpenList(game);
                Assert.True(GameDriver.Shows("Come back soon to win prizes"));
                // A second tap on box 5 puts its prize information away and a third brings it
                // back. Tapping box 2 while that is still open leaves information on the screen
                // instead of just closing it.
                foreach (var (box, isTold) in new[] { (5, true), (5, false), (5, true), (2, true) })
                {
                    game.Tap($"box-{box}");
                    Assert.Equal(isTold, GameDriver.Shows(nameof(DailyVideoTaskPrizeInfoWidget)));
                }
            })
        );

    [Fact]
    public void AReloadDuringThePrizesFlightLeavesTheTaskOpen() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            // No wait stands between the tap on do-it and the skip, so the hand-in is still under
            // way when the skip begins.
            ScriptRunner.Run(game, "start; supply-tasks; board; tap tasks; wait 2; tap do-it; skip 10; wait 10");
            Assert.Empty(game.Errors);
            // No task is recorded as done, and one can still be handed in, so the player has lost
            // neither the items nor the task.
            Assert.Equal(0, TaskManager.Instance.mainTasks.getDoneTasks());
            Assert.True(TaskManager.Instance.mainTasks.hasReadyToFinishTasks.value);
        });

    [Fact]
    public void TheFrameLeavesWithTheLastRowWhileThePrizesFly() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            // The 0.9 after the tap falls while the pop-up still exists but its rows should have
            // faded. A change to the length of the fade or of the flight may call for another
            // value here.
            ScriptRunner.Run(game, "start; supply-tasks; board; tap tasks; wait 2; tap do-it; wait 0.9");
            var popUp = Shown<TaskPopUp>();
            Assert.DoesNotContain(popUp.getTaskOneRows<TaskOneRow>(), row => row.Alpha > 0.01f);
            Assert.NotNull(popUp.popUpHolder);
            // An empty frame left on the screen after its rows would show up here as an alpha well
            // above zero.
            Assert.True(popUp.popUpHolder.Alpha < 0.01f, $"the frame stays at {popUp.popUpHolder.Alpha}");

            game.Until(() => !GameDriver.Shows("TaskPopUp"), "the pop-up to close");
            // Waited for separately, since the task need not be recorded as done at the moment the
            // pop-up closes.
            game.Until(() => StoryDriver.MainTasks.isTaskDone(1), "the task to be handed in");
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void APinnedTaskComesFirstThoughADailyTaskHasItsId() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                game.UnlockDailyKinds();
                // The timed goal is always number 6, so the story's sixth task is opened again; nine tasks stay done.
                ApiPendingActions.Instance.addAction(
                    new ApproveTaskAction("main", 10, CompletedTask.ServerId_FirstFreeDecor, isEdit: false)
                );
                ApiPendingActions.Instance.addAction(new ApproveTaskAction("main", 6, serverId: 0, isEdit: true));
                // The second opening shows that the pinned task leads because it is pinned, and
                // not because it is new to the list.
                for (var opening = 0; opening < 2; opening++)
                {
                    MapScene.openTasksPopUp(Story(6));
                    game.Wait(3);
                    var rows = Shown<TaskPopUp>().getTaskOneRows<TaskOneRow>();
                    // Story rows are named by their task id and daily rows by their kind, so the
                    // name tells apart two tasks that share the id 6.
                    Assert.Equal("task-6", rows[0].Name);
                    // The timed goal keeps a row of its own, neither dropped nor doubled because
                    // of the shared id.
                    Assert.Single(rows.OfType<DailyTimerTaskOneRow>());
                    game.Tap("close");
                    game.Wait(0.5);
                }
            })
        );

    /// <summary>
    /// A task that opened since the list was last shown comes first, once, as it arrives; from the next opening on
    /// it takes its place by kind, and the rows keep that order for as long as nothing changes.
    /// </summary>
    [Fact]
    public void ANewTaskComesFirstOnceAndTheOrderThenHolds() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                game.UnlockDailyKinds();
                // The first opening shows every task as new; then nothing is ready, and the video leads the waiting.
                var settled = Openings(game, 3);
                // The second opening is compared, because in the first one the tasks still count
                // as new.
                Assert.Equal(
                    ["DailyVideoTaskOneRow", "DailyTaskOneRow", "DailyTimerTaskOneRow", "task-10"],
                    settled[1]
                );
                Assert.Equal(settled[1], settled[2]);

                // The list is made at once. A query left open would run again after the story has
                // moved on, would contain the new tasks as well, and would leave nothing to find
                // as opened.
                var before = MainTasks.getActiveTasks().OfType<SerTask>().Select(task => task.taskId).ToList();
                StoryDriver.FinishStory(1);
                List<string> opened =
                [
                    .. MainTasks
                        .getActiveTasks()
                        .OfType<SerTask>()
                        .Where(task => !before.Contains(task.taskId))
                        .Select(task => $"task-{task.taskId}"),
                ];
                var openings = Openings(game, 3);
                Assert.NotEmpty(opened);
                // Several tasks may have opened together, so any one of them may lead.
                Assert.Contains(openings[0][0], opened);
                Assert.DoesNotContain(openings[1][0], opened);
                Assert.Equal(openings[1], openings[2]);
                // Sorted, both openings hold the same names: the new task has changed its place
                // and no row has come or gone.
                Assert.Equal(openings[0].Order(), openings[1].Order());
            })
        );

    /// <summary>
    /// A row that arrives as the list opens comes into view in the room kept for it: from the first frame in which the
    /// list takes a press, the buttons of the rows shown before stay where they are drawn, and a press on one reaches
    /// its own row rather than one that has slid under the finger.
    /// </summary>
    [Fact]
    public void ANewRowComesIntoViewWithoutMovingTheRowsShownBefore() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                game.UnlockDailyKinds();
                // This opening makes the present rows known to the list, so that later just the
                // tasks opened by the story arrive as new.
                var known = Openings(game, 1)[0];
                StoryDriver.FinishStory(1);
                game.Wait(1);
                // Tapped directly and not through OpenList, whose wait would let the very frames
                // pass that are to be watched.
                game.Tap("tasks");
                var heights = new Dictionary<string, List<float>>();
                var arrived = false;
                for (var frame = 0; frame < 4 * 60; frame++)
                {
                    game.Frames.Step();
                    // In some frames the list may not be on the screen, for instance before it has
                    // opened.
                    if (GameDriver.OnScreen.OfType<TaskPopUp>().SingleOrDefault() is not { } list)
                        continue;
                    foreach (var row in list.getTaskOneRows<TaskOneRow>())
                    {
                        arrived |= !known.Contains(row.Name) && row.Alpha > 0;
                        // New rows may move as they arrive, so their buttons are not measured.
                        if (!known.Contains(row.Name))
                            continue;
                        // A row can hold several buttons, so the heights are kept by row name and
                        // position, such as "task-10 0".
                        foreach (var (at, button) in row.GetInChildren<GameButton>().Index())
                        {
                            var middle = button.LocalToWorld(button.Box.Center) * Stage.UnitsPerWorld;
                            // A height is noted just in the frames in which a press at the
                            // button's middle would reach that button. Movement before the list
                            // takes presses, or under something that covers the button, is left
                            // out.
                            if (Pointer.HitTest(middle) == button)
                                (
                                    heights.TryGetValue($"{row.Name} {at}", out var seen)
                                        ? seen
                                        : heights[$"{row.Name} {at}"] = []
                                ).Add(middle.Y);
                        }
                    }
                }
                Assert.True(arrived, "No new row came into view.");
                // Without this, a list whose buttons take no press at all would pass, as the loop
                // below would have nothing to check.
                Assert.NotEmpty(heights);
                // Less than one unit between the highest and the lowest place allows for rounding
                // but not for a slide.
                foreach (var (name, seen) in heights)
                    Assert.True(
                        seen.Max() - seen.Min() < 1,
                        $"The button of {name} moved from {seen.Max():F0} to {seen.Min():F0} while it took presses."
                    );
            })
        );

    /// <summary>The names of the rows of so many openings of the list, in the order shown.</summary>
    private static List<List<string>> Openings(GameDriver game, int count)
    {
        // Each round closes the list again, so the next one is a true new opening, and the caller
        // finds the list closed at the end. Being shown once is what ends a task's time as new, so
        // the count matters to the caller.
        var openings = new List<List<string>>();
        for (var opening = 0; opening < count; opening++)
        {
            OpenList(game);
            openings.Add([.. Shown<TaskPopUp>().getTaskOneRows<TaskOneRow>().Select(row => row.Name)]);
            game.Tap("close");
            game.Wait(0.5);
        }
        return openings;
    }

    [Fact]
    public void TheOneTaskPopUpAsksForThePriceAndFinishesOnce() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                var finishes = 0;
                // The subscription comes before the first press, so a finish that happened without
                // enough coins would be counted too.
                TaskManager.Instance.onTaskFinished.subscribe(MapScene.context, _ => finishes++);
                (Story(1).requiredCoins, Story(1).minExperienceLevel) = (300, 1);
                // One coin less than the price of 300, the nearest amount that must be refused.
                EconomyDriver.Set("coins", 299);
                StoryDriver.SupplyTasks();
                OneTaskPopUp.createPopUp(MapScene, Story(1), null);
                game.Wait(2);

                game.Tap("do-it-coins");
                game.Wait(2);
                game.Tap("close");
                game.Wait(3);
                Assert.Equal(0, finishes);

                EconomyDriver.Set("coins", 700);
                // Looked up once and pressed twice with no wait between, as by a quick double tap.
                // The second press must neither pay nor finish again: 700 - 300 leaves 400, not
                // 100.
                var button = game.Find("do-it-coins");
                game.Tap(button);
                game.Tap(button);
                game.Wait(3);
                // The task's script is watched to its end before the task is expected to be done.
                game.WatchScript();
                Assert.Equal((1, 400, true), (finishes, EconomyDriver.Get("coins"), MainTasks.isTaskDone(1)));
            })
        );

    /// <summary>
    /// Opens the list from the screen that shows the tasks button and leaves it open. The first
    /// wait lets earlier movement end before the tap, the last lets the rows arrive.
    /// </summary>
    private static void OpenList(GameDriver game)
    {
        game.Wait(1);
        game.Tap("tasks");
        game.Wait(3);
    }
}
