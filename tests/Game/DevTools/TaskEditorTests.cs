/*
 * Covers the task data behind the developers' task editor and the editor scene itself. One test
 * queries a hand-built task directly; the other plays a scripted debug game up to the editor and
 * compares the map's state with the task's variants before and after applying it.
 */
using Brindlewick.Game.DevTools.TaskEditor;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.DevTools;

[Collection(nameof(TaskEditorTests))]
public class TaskEditorTests
{
    [Fact]
    public void AStateListsItsFreeVariantsBeforeItsPaidOnes()
    {
        var task = new TasksOneTask
        {
            serverIds = { ["oak"] = 11, ["pine"] = 12 },
            actions =
            {
                new()
                {
                    type = TaskActionType.ChangeStateChoose,
                    valInt1 = 11,
                    valInt2 = 12,
                },
            },
            paidDecorItems =
            {
                new()
                {
                    serverId = 15,
                    mapState = "pine",
                    price = 300,
                },
            },
        };

        // Variant 12 comes from the free choice and 15 from the paid items, both for "pine"; "oak"
        // is left out.
        Assert.Equal([12, 15], task.getServerIdsByState("pine"));
        Assert.Empty(task.getServerIdsByState(null));
        Assert.Equal(300, task.getPaidDecorItem(15)?.price);
        Assert.Null(task.getPaidDecorItem(0));
        // An unknown id other than 0 yields an item without a valid state, not null, since
        // Assert.False would fail on null. The count below shows that this item is not added to
        // the task.
        Assert.False(task.getPaidDecorItem(16)?.hasValidState());
        Assert.Single(task.paidDecorItems);
    }

    [Fact]
    public void TheEditorShowsTheUntouchedMapUntilATaskIsApplied() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Debug: true));
            ScriptRunner.Run(game, "start; story-until 4; task-editor");
            var map = Assert.IsType<TasksEditorScene>(GameScene.activeScene).world;
            var task = WorldHolder.Instance.tasks.days[0].tasks[0];
            // A local function, so the map's current state is read anew at each check. It is true
            // once the group shows one of the task's own variants.
            bool ShowsTask() =>
                task.serverIds.Exists(variant => variant.stateId == map.getStateGroup(task.groupId)?.currentState);
            Assert.False(ShowsTask());

            ScriptRunner.Run(game, """tap Test; test-widget "Map Tasks"; tap "Apply task"; wait 1""");
            Assert.True(ShowsTask());
            Assert.Empty(game.Errors);
        });
}
