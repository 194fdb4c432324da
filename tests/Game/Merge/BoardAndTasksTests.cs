/*
 * Tests board rules that depend on tasks: what may be sold, what the tasks still demand, which
 * prizes are due and what a snapshot restores. Start builds a board game, writes a small task book
 * into the server's folder and loads it through TaskManager; Finish then marks tasks as done
 * without playing them. The managers are reached through static instances, so each test body runs
 * inside Isolated.Run as a static lambda that captures nothing. The tests lay items out, change
 * the table through Edit and ask the managers for the outcome.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Snapshots;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

/// <summary>The board's rules that depend on the story, over a small task book of their own.</summary>
[Collection(nameof(BoardAndTasksTests))]
public class BoardAndTasksTests
{
    /// <summary>
    /// Has to be one of the task ids that Start writes; the prize and replacement tests finish it
    /// to reach the state they need.
    /// </summary>
    private const int FranceTask = 684;

    [Fact]
    public void TheLastGeneratorOfAChainCannotBeSold() =>
        Isolated.Run(static () =>
        {
            using var game = Start();
            Assert.Equal((false, false), Sellable());
            // One generator of level 3 frees the lower level for sale, but as the only one it is
            // itself held back.
            game.Lay("toolbox-creator:3");
            Assert.Equal((true, false), Sellable());
            // The inventory counts too: with a level 4 stored there, the level 3 on the board is
            // no longer the last.
            game.Edit(table => table.inventory.Add(game.Content("toolbox-creator:4")));
            Assert.Equal((true, true), Sellable());

            (bool part, bool generator) Sellable() =>
                (
                    game.Board.mergeRules.isItemSellable(Item("toolbox-creator:0")),
                    game.Board.mergeRules.isItemSellable(Item("toolbox-creator:3"))
                );
        });

    [Fact]
    public void TheDemandIsKeptUntilTheItemsOnTheBoardChange() =>
        Isolated.Run(static () =>
        {
            using var game = Start();
            var before = Demand();
            Assert.Same(before, Demand());
            // Task 6 asks for cat:2, and cat:1 is one level below it.
            Assert.True(MergeDemandManager.Instance.oneLevelToTaskItem(new() { content = game.Content("cat:1") }));

            game.Lay("cat:2");
            Assert.Equal(
                [1, 0],
                new[] { before, Demand() }.Select(demand =>
                    demand.getExistingItemDemand(Item("cat:2"), DemandMode.None)?.demand
                )
            );

            static MergeDemand Demand() =>
                MergeDemandManager.Instance.getTasksDemand(TaskManager.Instance.mainTasks, DemandType.MainTask);
        });

    [Fact]
    public void APlayerWithoutTheGeneratorsGetsTheirChestsOnce() =>
        Isolated.Run(static () =>
        {
            using var game = Start();
            Finish(1, 2, 3, 4, 5, FranceTask);

            // One animals-creator in the inventory is enough for no prize at all, although two
            // chests are due once it is gone.
            game.Edit(table => table.inventory.Add(game.Content("animals-creator:5")));
            Assert.Null(DiscoveriesManager.Instance.getMissingItemsPrize());

            game.Edit(table => table.inventory.Clear());
            Assert.Equal(
                ["animals-gift-chest:0", "pot-gift-chest:0"],
                DiscoveriesManager.Instance.getMissingItemsPrize()?.Select(item => item.serializeId).Order()
            );
            // Asking is not a plain query: once the chests have been handed out, the next call
            // returns null.
            Assert.Null(DiscoveriesManager.Instance.getMissingItemsPrize());
        });

    [Fact]
    public void PrizeItemsOnTheCellsBecomeCoinsAfterTheirTask() =>
        Isolated.Run(static () =>
        {
            using var game = Start();
            // Only the first of these becomes coins; the other stays on its cell and has to be
            // found unchanged.
            game.Lay("event-france-souvenirs-item:5", "event-japan-temple-creator:0");
            // Goes to the queue and not to a cell, and must come through the replacement as it is.
            game.Board.addItemsToTable(Quantities("champion-tournament-item:6"), addToFront: true);
            Finish(FranceTask);
            ReplaceAfterTaskRoute.startReplacing();

            Assert.True(game.Board.isEnoughItems(Quantities("coins:2", "event-japan-temple-creator:0")));
            Assert.Equal("champion-tournament-item:6", game.Queue);
        });

    [Fact]
    public void AnExportedSnapshotBringsBackBoardTasksAndTimers() =>
        Isolated.Run(static () =>
        {
            using var game = Start();
            var refillStart = BackendTime.BackendNow;
            game.Lay("toolbox-creator:3");
            game.Edit(table => Cell(table, 0, 0).content?.lastItemRespawn = refillStart);
            var snapshot = MergeSnapshotsUtilities.createSnapshot("mine");
            // Set by hand and not finished in the game, so that a done task 2 can only have come
            // from the snapshot.
            snapshot.completedTasks = [2];
            string code = snapshot.toJSON().ToString();

            // Text that is not JSON and JSON without a board both give an empty list and no
            // exception.
            Assert.Empty(MergeSnapshotsUtilities.importSnapshot("not json"));
            Assert.Empty(MergeSnapshotsUtilities.importSnapshot("""{"name":"no board","gameVersion":"1"}"""));
            var imported = Assert.Single(MergeSnapshotsUtilities.importSnapshot(code));
            // Clears the board, so that the content read below must come from the import.
            game.Lay();
            // Applying the snapshot moves its timers by the time since it was taken: a refill
            // begun at the start counts as begun one hour later, so its progress is kept.
            game.Online.Stage.Time.Advance(TimeSpan.FromHours(1));
            MergeSnapshotsUtilities.applySnapshotData(imported);

            Assert.Equal(
                refillStart + MergeItem.hours(1),
                Cell(game.Board.currentTable, 0, 0).content?.lastItemRespawn
            );
            Assert.True(TaskManager.Instance.mainTasks.isTaskDone(2));
            Assert.Empty(MergeSnapshotsUtilities.deleteSnapshot(snapshot));
        });

    /// <summary>
    /// The order matters: the game supplies the server folder, Content.Root must point there before
    /// any path is built, and the files must exist before the tasks are loaded.
    /// </summary>
    private static BoardGame Start()
    {
        var game = new BoardGame();
        var day = new SerTaskDay
        {
            dayId = 1,
            tasks =
            [
                .. new[] { 1, 2, 3, 4, 5, FranceTask }.Select(id => Task(id, "dog:0")),
                Task(6, "cat:2"),
                Task(7, "tree:1"),
            ],
        };
        Content.Root = Path.Combine(game.Online.Server.Folder, "content");
        Directory.CreateDirectory(Content.PathOf("built"));
        File.WriteAllText(Content.PathOf("built/tasks.json"), new JSONObject().set("d", [day]).ToString());
        File.WriteAllText(Content.PathOf("built/holidayTasks.json"), "{}");
        // The loader is an enumerator driven by hand with one frame per step, so the tasks are
        // ready when the game is returned.
        for (var loading = TaskManager.Instance.init(); loading.MoveNext(); )
            game.Online.Stage.Step();
        return game;

        static SerTask Task(int id, string needs) =>
            new()
            {
                taskId = id,
                mergeItems = Quantities(needs),
                actions = [new() { type = TaskActionType.MarkTaskDone }],
            };
    }

    /// <summary>
    /// Writes the completed tasks straight to the backend, so the items a task asks for are not
    /// taken from the board.
    /// </summary>
    private static void Finish(params int[] taskIds) =>
        TasksGeneralUtilities.saveTasksToBackend(
            TaskManager.WORLD_ID_MAIN,
            TasksGeneralUtilities.getCompletedTasks(taskIds)
        );
}
