/*
 * Checks the rules for tasks in WorldTaskController without the screens, on a board and a local
 * player. Open builds a controller from the shared Book and ties it to the player's updates; the
 * tests then lay items, finish tasks and compare the controller's answers with the board and the
 * player's money. The BoardGame has to exist before Open is called, as the controller works on its
 * board.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Tasks;

[Collection(nameof(WorldTaskControllerTests))]
public sealed class WorldTaskControllerTests
{
    /// <summary>
    /// The tests lean on these details: task 1 alone has no level ('mel') among the ordinary
    /// visible tasks, task 9 is hidden, and tasks 3 and 685 wait for task 1.
    /// </summary>
    private const string Book = """
        {'d':[{'di':1,'t':[
            {'ti':1,'mi':[{'m':'tool:2','a':1}],'pi':[{'m':'xp-item:1','a':1}],'rc':50,'rcr':10,
             'si':[{'st':'default','se':10}],'pdp':[{'se':12,'pr':300},{'se':15,'pr':900}]},
            {'ti':2,'mel':9,'mi':[{'m':'gloves:1','a':1}]},
            {'ti':9,'ht':1}]},
          {'di':2,'t':[{'ti':3,'d':[1],'mel':7},{'ti':685,'d':[1]}]}]}
        """;

    private static WorldTaskController Open(BoardGame game)
    {
        var context = LocalApi.ManagersContext;
        var tasks = new WorldTaskController(
            "main",
            context,
            game.Board,
            TaskBookTests.Read<SerAllTasks>(Book),
            [],
            false
        );
        // Reads Api.player at the time of each update, so the controller gets the current player
        // and not the one from when it was opened.
        Api.Instance.playerUpdate.subscribe(context, () => tasks.onPlayerUpdated(Api.player));
        return tasks;
    }

    private static IEnumerable<int> Ids(IEnumerable<ITask> tasks) => tasks.Select(task => task.taskId);

    [Fact]
    public void FinishingTakesPaysAndChargesOnceAndOpensTheNextDay() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var tasks = Open(game);
            var (coins, crystals) = (Api.player.coreData.coins, Api.player.coreData.crystals);
            Assert.Equal([1, 2], Ids(tasks.getActiveTasks()));
            Assert.Equal((1, false), (tasks.getCurrentDayId(), tasks.hasReadyToFinishTasks.value));
            Assert.Equal(ItemRequirementState.HalfComplete, tasks.getItemRequirementState("tool:2"));

            game.Lay("tool:2", "tool:2");
            // Items may already be pending, so the prize is measured as one more than this count.
            var waiting = game.Board.pendingContent.value.Count;
            Assert.True(tasks.hasReadyToFinishTasks.value);
            Assert.Equal(ItemRequirementState.FullComplete, tasks.getItemRequirementState("tool:2"));
            tasks.finishTask(1, serverId: 10);
            // Finishing a done task again changes its look to 11 but takes no item, pays no prize
            // and charges nothing more. Of the two tools laid, one is left.
            tasks.finishTask(1, serverId: 11);
            game.Sync();

            Assert.Equal(
                (1, waiting + 1),
                (game.Board.getItemsAmount("tool:2"), game.Board.pendingContent.value.Count)
            );
            // The charge is the 10 of 'rcr', in crystals; the 50 of 'rc' is not taken by this
            // call.
            Assert.Equal((coins, crystals - 10), (Api.player.coreData.coins, Api.player.coreData.crystals));
            // Task 2 stays open beside the new ones: the next day opens although a task of the
            // first is not done.
            Assert.Equal([2, 3, 685], Ids(tasks.getActiveTasks()));
            Assert.Equal((2, 11), (tasks.getCurrentDayId(), tasks.getCurrentServerId(1)));
        });

    [Fact]
    public void WhenEveryOrdinaryTaskNeedsALevelTheEasiestIsOpen() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var tasks = Open(game);
            // Task 685 is set aside here, as it is not one of the ordinary tasks that this rule
            // weighs against each other.
            Assert.Equal(
                [1],
                Ids(tasks.allTasks.tasks.Values.Where(task => task.taskId != 685).Where(tasks.isTaskUnlocked))
            );
            // Task 2, which asks for the gloves, is still locked by its level, so its item does
            // not count as required.
            Assert.False(tasks.isRequiredForTask("gloves:1"));

            tasks.finishTask(1, serverId: 10);
            // Tasks 2 and 3 now both need a level, 9 and 7, so the lower one opens. Task 685 is
            // open without a level, yet does not stop that from happening.
            Assert.Equal([3, 685], Ids(tasks.getActiveTasks().Where(tasks.isTaskUnlocked)));
        });

    [Fact]
    public void AVariantIsFreeByItsModeOrOnceOwned() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var tasks = Open(game);
            var task = tasks.allTasks.tasks[1];
            // The prices are for ids 10, 12 and 15, in that order. Id 10 has no price in the book
            // and is free in all three modes; 12 costs its 300 when an existing decor is edited
            // but nothing as a first choice.
            Assert.Equal([0, 0, 900], Prices(TaskPricingMode.FirstChoice));
            Assert.Equal([0, 300, 900], Prices(TaskPricingMode.EditExisting));
            Assert.Equal([0, 1, 1], Prices(TaskPricingMode.HiddenDecor));

            tasks.editDecor(1, 12);
            // Putting 12 in place makes it owned, so its 300 falls away while 15 still costs 900.
            Assert.Equal([0, 0, 900], Prices(TaskPricingMode.EditExisting));
            tasks.buyDecor(1, 15, forFree: false);
            tasks.editDecor(1, 15);
            Assert.Equal([0, 0, 0], Prices(TaskPricingMode.HiddenDecor));

            int[] Prices(TaskPricingMode mode) =>
                Array.ConvertAll([10, 12, 15], (int id) => tasks.getPriceForServerId(task, id, mode));
        });

    [Fact]
    public void AFriendsCopyFollowsNeitherThePlayerNorTheBoard() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var tasks = Open(game);
            // Copied before the tool is laid and the task finished, so both changes come after the
            // copy and would show if it followed the original.
            var copy = WorldTaskController.createCopyForPlayer(tasks, new PlayerShort());
            game.Lay("tool:2");
            Assert.False(copy.hasReadyToFinishTasks.value);
            tasks.finishTask(1, serverId: 10);
            Assert.Equal((1, 0), (tasks.getDoneTasks(), copy.getDoneTasks()));
        });
}
