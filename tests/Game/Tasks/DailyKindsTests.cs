/*
 * Checks the two kinds of daily task, the five-step chain and the timed goal, and the rule that
 * picks what a generated task asks for. Start builds a board game with the player at the needed
 * level and task count, and Listed then asks the main task list for the one task of a kind. The
 * tests advance the stage's clock to reach the next day, and call OpenPopUp where the game would
 * renew its daily tasks. Asking for the list and opening the pop-up can both change state, so
 * their order counts.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.DailyTimer;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Tasks;

public sealed class DailyKindsTests
{
    private static WorldTaskController Tasks => TaskManager.Instance.mainTasks;

    /// <summary>
    /// Null when the kind isn't on offer; two tasks of the same kind would throw.
    /// </summary>
    private static T? Listed<T>() => Tasks.getTasksForTaskPopUp().OfType<T>().SingleOrDefault();

    /// <summary>A player at level 4, on the third launch, with so many tasks done.</summary>
    private static BoardGame Start(int doneTasks)
    {
        var game = new BoardGame();
        Api.player.launch = 3;
        // The level goes into both the running manager and the saved data, before the task manager
        // is initialised, so that the two agree.
        ExperienceManager.Instance.currentLevel.setValue(4);
        Api.player.mergeData.experienceInfo.level = 4;
        TaskItemsForDailyTask.Instance.init();
        game.Online.Stage.Await(Wait.For(TaskManager.Instance.init()));
        FinishOthers(doneTasks);
        return game;
    }

    /// <summary>
    /// Ids start from 9000 at every call, so count works as a total: 9 after 8 repeats 9000 to 9007
    /// and adds just 9008.
    /// </summary>
    private static void FinishOthers(int count) =>
        TasksGeneralUtilities.saveTasksToBackend(
            "main",
            Enumerable
                .Range(9000, count)
                .Select(id => new CompletedTask { taskId = id, serverId = CompletedTask.ServerId_Done })
        );

    /// <summary>
    /// Runs the controllers' hooks for an opening pop-up without showing one.
    /// </summary>
    private static void OpenPopUp()
    {
        foreach (var kind in Tasks.extraTaskControllers)
            kind.onBeforePopUpFullyOpened();
    }

    [Fact]
    public void TheDailyChainHasFiveStepsAndStartsAgainBeforeTheNextDaysListIsTaken() =>
        Isolated.Run(static () =>
        {
            using var game = Start(doneTasks: 8);
            // Eight tasks done is one short of what opens the chain; the ninth lists its first
            // step.
            Assert.Null(Listed<DailyTask>());
            FinishOthers(9);

            for (var step = 0; step < 5; step++)
            {
                var task = Assert.IsType<DailyTask>(Listed<DailyTask>());
                Assert.Equal(step, task.taskId);
                // Asking twice must return the same task, not generate another with other needs.
                Assert.Same(task, Listed<DailyTask>());
                // An empty board can't pay for the step; laying the item it asks for makes it
                // ready.
                game.Lay();
                Assert.False(Tasks.canFinishTask(task));
                game.Lay(task.mergeItems[0].mergeItemSerializationId);
                Assert.True(Tasks.canFinishTask(task));
                Tasks.finishTask(task);
            }
            Assert.Null(Listed<DailyTask>());
            Assert.EndsWith("crystal:0", game.Queue);

            game.Online.Stage.Time.Advance(TimeSpan.FromDays(1));
            // The hook has to run before the list is read, since it is what puts the finished
            // chain back to step 0.
            OpenPopUp();
            Assert.Equal(0, Listed<DailyTask>()?.taskId);
            game.Sync();
        });

    /// <summary>
    /// Each preference gives way when it would leave nothing. With tool and gloves known and tool
    /// in the story, gloves remain; with tool alone known, tool stays despite the story. Gloves may
    /// likewise repeat if nothing else is known, and when no item is known all three stay.
    /// </summary>
    [Theory]
    [InlineData("tool gloves", "tool", null, "gloves")]
    [InlineData("tool", "tool", null, "tool")]
    [InlineData("tool gloves", "", "gloves", "tool")]
    [InlineData("gloves", "", "gloves", "gloves")]
    [InlineData("coffee", "", null, "tool gloves lamp")]
    public void AGeneratedTaskPrefersWhatThePlayerMakesAndTheStoryDoesNotNeed(
        string known,
        string story,
        string? last,
        string expected
    )
    {
        var items = Array.ConvertAll(["tool:3", "gloves:1", "lamp:2"], (string id) => BoardGame.Item(id)).ToList();
        var candidates = TaskRequirementGenerator.narrow(items, [.. known.Split(' ')], [.. story.Split(' ')], last);
        Assert.Equal(expected, string.Join(' ', candidates.Select(item => item.groupId)));
    }

    [Fact]
    public void ATimedGoalCountsFromItsStartPaysOnceAndLapses() =>
        Isolated.Run(static () =>
        {
            using var game = Start(doneTasks: 9);
            AnalyticsManager.Instance.init();
            // Progress made before the goal is listed, which must not count towards it.
            Count(1000);
            var goal = Assert.IsType<DailyTimerTask>(Listed<DailyTimerTask>());
            // Read after the goal was listed, as listing it is what notes the starting count. One
            // point below start plus target is not enough; the exact sum is.
            var start = Api.player.mergeData.dailyTimerTaskStatus.startingProgress;
            Count(start + goal.timerTask.scoreToAchieve - 1);
            Assert.False(Tasks.canFinishTask(goal));
            Count(start + goal.timerTask.scoreToAchieve);
            Assert.True(Tasks.canFinishTask(goal));
            Tasks.finishTask(goal);
            OpenPopUp();
            Assert.Null(Listed<DailyTimerTask>());
            Assert.Matches("crystal:0 (split|supercharger)-booster:0$", game.Queue);

            game.Online.Stage.Time.Advance(TimeSpan.FromDays(1));
            OpenPopUp();
            // The counters still stand at yesterday's total, so an unfinished new goal shows that
            // it took a new start.
            Assert.False(Tasks.canFinishTask(Assert.IsType<DailyTimerTask>(Listed<DailyTimerTask>())));
            game.Online.Stage.Time.Advance(TimeSpan.FromHours(9.5));
            Assert.Null(Listed<DailyTimerTask>());

            // Sets three counters alike, so the test holds whichever of them the goal measures.
            static void Count(int total)
            {
                var counters = Assert.IsType<AccumulatedUserInfo>(AnalyticsManager.Instance.userInfo);
                counters.mergedItems = counters.producedItems = counters.energySpent = total;
            }
        });
}
