/*
 * Plays the scripts that belong to tasks, once on the map and once in a room. Each test replaces a
 * task's actions with its own and hands the task to a TasksActionViewer, which runs the actions,
 * changes the look of the task's slot and reports the task as finished. The checks compare what is
 * seen with what TaskManager's records say, since the two can differ.
 */
using Brindlewick.Game.Startup.LoadingTasks;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Tests.Game.Tasks.TaskGame;
using static Brindlewick.Workshop.Driving.StoryDriver;

namespace Brindlewick.Tests.Game.Tasks;

[Collection(nameof(TaskScriptTests))]
public class TaskScriptTests
{
    [Fact]
    public void AScriptPassesOverWhatIsMissingAndLeavesTheMapAsItFoundIt() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                var (viewer, map, told) = (MapScene.actionViewer, MapScene.worldRenderer, new List<string>());
                // The hook writes to the same list as the callbacks of both scripts, so the list
                // also shows the order of the calls.
                viewer.hookOnTaskFinished = task => told.Add($"hook {task.taskId}");
                Story(1).actions =
                [
                    new() { type = TaskActionType.MoveTo, valString2 = "Nobody" },
                    new() { type = TaskActionType.BigDialog, valString1 = "nothing" },
                    new() { type = TaskActionType.CameraFocusOn, valString1 = "nowhere" },
                    new() { type = TaskActionType.SomeTimeLaterStart },
                    new() { type = TaskActionType.Delay, valFloat1 = 2 },
                    new() { type = TaskActionType.ChangeState, valInt1 = 77 },
                ];

                viewer.showTaskActions(Story(1), () => told.Add("first"));
                // Asked for while the first script is still in its delay, the second is not
                // played: its callback comes before the first one's, no hook is called for it, and
                // task 2 stays open.
                viewer.showTaskActions(Story(2), () => told.Add("second"));
                game.Wait(2);
                // The delay of 2 is still running here, so the screen is covered, input is ignored
                // and the task pins are hidden.
                Assert.True(
                    GameDriver.Shows("Some time later...") && map.input.ignoreInput && !map.tasksPinRoot.Active
                );

                game.Wait(2);
                Assert.Equal(["second", "first", "hook 1"], told);
                Assert.Equal((77, false), (MainTasks.getCurrentServerId(1), MainTasks.isTaskDone(2)));
                // The script starts "Some time later" and has no step to end it, so the end of the
                // script itself must clear the screen and give back input and pins.
                Assert.False(
                    GameDriver.Shows("Some time later...") || map.input.ignoreInput || !map.tasksPinRoot.Active
                );
            })
        );

    [Fact]
    public void InARoomTheRoomsOwnSlotChanges() =>
        Isolated.Run(static () =>
            Play(game =>
            {
                var episode = RoomHolder.Instance.episodes.First();
                var tasks = TaskManager.Instance.roomTasks[episode.episodeId];
                var room = MapScene.Add(new RoomRenderer(new PlayersRoomStateInfo(new(episode), tasks)));
                // The room is drawn in full before a script runs, as the script changes a slot
                // that has to be there.
                game.Frames.Await(room.getDrawAllRoomLoadingTask().executeTask());
                var viewer = MapScene.Add(new TasksActionViewer { roomRenderrer = room, sendToServer = false });
                var task = tasks.getActiveTasks().OfType<SerTask>().First();
                // An id below ServerId_Done would not do, because the same id is sent later and
                // must then count as finishing the task.
                var look = task.serverIds.First(pair => pair.serverId >= CompletedTask.ServerId_Done);
                task.actions = [new() { type = TaskActionType.ChangeState, valInt1 = look.serverId }];

                viewer.showTaskActions(task, null);
                // Checked with no wait, so a script of one state change must end within the call.
                // With sendToServer off, the slot changes but the task stays open.
                Assert.Equal(
                    (look.stateId, false),
                    (room.getStateGroup(task.groupId)?.currentState, tasks.isTaskDone(task.taskId))
                );

                viewer.sendToServer = true;
                // The same script runs again, so the new setting is what makes the difference in
                // the record.
                viewer.showTaskActions(task, null);
                Assert.True(tasks.isTaskDone(task.taskId));
            })
        );
}
