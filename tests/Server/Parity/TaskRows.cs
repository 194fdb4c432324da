/*
 * Yields the actions on decor tasks and on daily, timed and video tasks for the parity tests. The
 * decor rows tell one story about task 7 in "main": a decor is chosen, another is bought and put
 * in its place, and the first is then bought again. The daily rows save a task and then a state
 * without it.
 */
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.DailyTimer;
using Brindlewick.Game.Tasks.DailyVideo;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Tests.Server.Parity;

public sealed class TaskRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        yield return new ApproveTaskAction("main", taskId: 7, serverId: 11, isEdit: false);
        yield return new BuyNewDecorAction(
            new()
            {
                worldId = "main",
                taskId = 7,
                serverId = 15,
            }
        );
        yield return new ApproveTaskAction("main", taskId: 7, serverId: 15, isEdit: true);
        // Decor 11 came with the approval in the first row, so buying it must do nothing even
        // though task 7 now shows 15.
        yield return new ParityRow(
            new BuyNewDecorAction(
                new()
                {
                    worldId = "main",
                    taskId = 7,
                    serverId = 11,
                }
            )
        )
        {
            ChangesNothing = true,
        };
        yield return new BuyNewDecorAction(
            new()
            {
                worldId = "animalSkins",
                taskId = 2,
                serverId = 12,
            }
        );
        yield return new SetTaskMetaData("main", [new() { taskId = 8, complexity = 1 }]);

        // The same prizes serve the daily and the timed task below.
        var prizes = DailyKindTask.oneOfEach("crystal:0");
        var daily = new DailyTask
        {
            taskId = 1,
            mergeItems = DailyKindTask.oneOfEach("tool:3"),
            prizeItems = prizes,
        };
        yield return new UpdateDailyTaskAction(new() { currentDailyTaskIndex = 1, savedDailyTask = daily });
        // savedDailyTask is left out here, so the record must follow from a saved task to none.
        yield return new UpdateDailyTaskAction(new() { savedTimeForDailyTask = BackendTime.BackendNow });

        var timed = new DailyTimerTask
        {
            taskId = 6,
            timerTask = new() { scoreToAchieve = 400 },
            prizeItems = prizes,
        };
        yield return new UpdateDailyTimerTaskAction(new() { savedDailyTimerTask = timed, startingProgress = 12 });
        // Likewise drops the timed task and its starting progress of 12, leaving only the done
        // flag set.
        yield return new UpdateDailyTimerTaskAction(new() { isTaskDone = true });
        yield return new UpdateDailyVideoTaskAction(new() { currentVideoTaskIndex = 3 });
    }
}
