/*
 * Holds the catalogue of tasks in one list for each difficulty. TileSetBuilder draws from listOf
 * and puts the position and difficulty into the tile, and getTaskData turns such a pair back into
 * the entry. Neither half is enough alone, as the lists differ in length and order. Entries are
 * built once and shared, and their amounts are read from here, so a changed number also applies to
 * tiles already saved.
 */
using Brindlewick.Game.Economy.Boosters;
using static Brindlewick.Game.Events.TileTrials.Catalogue.CurrencyTaskType;

namespace Brindlewick.Game.Events.TileTrials.Catalogue;

/// <summary>Every task that a tile can show. Saved tiles hold positions in these lists: add only at the end.</summary>
public static class TileTrialsTasks
{
    /// <summary>
    /// Fifteen entries, positions 0 to 14. The two FinishTasks entries are of one kind and cannot
    /// meet in a set, while the two UseBooster entries differ in booster and can.
    /// </summary>
    private static readonly TileTaskData[] easyTasks =
    [
        new SpendCurrencyTask(Energy, 100),
        new GetCurrencyTask(Energy, 20),
        new SpendCurrencyTask(Crystals, 10),
        new GetCurrencyTask(Coins, 30),
        new SpendCurrencyTask(Coins, 100),
        new GetCurrencyTask(Experience, 20),
        new MergeItemsTask(50),
        new MergeItemToLevelTask(5),
        new WatchRVTask(5),
        new PopBubblesTask(5),
        FinishTasksTask.finishBoardTasks(2),
        FinishTasksTask.finishDailyOrTournamentTasks(3),
        new UseBoosterTask(Booster.Breakdown, 1),
        new UseBoosterTask(Booster.Supercharger, 1),
        new SpinDailyBonusTask(2),
    ];

    /// <summary>
    /// Eighteen entries, as in the hard list, but the order differs at positions 12 to 16: position
    /// 12 is the main-task entry here and the daily bonus there.
    /// </summary>
    private static readonly TileTaskData[] mediumTasks =
    [
        new SpendCurrencyTask(Energy, 200),
        new GetCurrencyTask(Energy, 70),
        new SpendCurrencyTask(Crystals, 25),
        new GetCurrencyTask(Crystals, 20),
        new GetCurrencyTask(Coins, 100),
        new SpendCurrencyTask(Coins, 1000),
        new GetCurrencyTask(Experience, 70),
        new GetCurrencyTask(MagicCoins, 3),
        new MergeItemsTask(150),
        new MergeItemToLevelTask(7),
        new WatchRVTask(20),
        new PopBubblesTask(10),
        FinishTasksTask.finishBoardTasks(7),
        FinishTasksTask.finishDailyOrTournamentTasks(8),
        new UseBoosterTask(Booster.Breakdown, 5),
        new UseBoosterTask(Booster.Supercharger, 5),
        new SpinDailyBonusTask(4),
        new BuyDecorTask(5),
    ];

    private static readonly TileTaskData[] hardTasks =
    [
        new SpendCurrencyTask(Energy, 400),
        new GetCurrencyTask(Energy, 130),
        new SpendCurrencyTask(Crystals, 50),
        new GetCurrencyTask(Crystals, 60),
        new GetCurrencyTask(Coins, 300),
        new SpendCurrencyTask(Coins, 3000),
        new GetCurrencyTask(Experience, 100),
        new GetCurrencyTask(MagicCoins, 8),
        new MergeItemsTask(300),
        new MergeItemToLevelTask(10),
        new WatchRVTask(35),
        new PopBubblesTask(15),
        new SpinDailyBonusTask(7),
        FinishTasksTask.finishBoardTasks(12),
        FinishTasksTask.finishDailyOrTournamentTasks(10),
        new UseBoosterTask(Booster.Breakdown, 10),
        new UseBoosterTask(Booster.Supercharger, 10),
        new BuyDecorTask(10),
    ];

    /// <summary>
    /// Hard shares the last arm with values that have no case of their own, so a list is always
    /// returned.
    /// </summary>
    public static IReadOnlyList<TileTaskData> listOf(TileTrialsTasksDifficulty difficulty) =>
        difficulty switch
        {
            TileTrialsTasksDifficulty.Easy => easyTasks,
            TileTrialsTasksDifficulty.Medium => mediumTasks,
            _ => hardTasks,
        };

    /// <summary>A position that the list does not have gives its first task.</summary>
    public static TileTaskData getTaskData(TileTrialsTaskId taskId)
    {
        var tasks = listOf(taskId.difficultyLevel);
        // ElementAtOrDefault gives null for a negative or too large position. Position 15 in the
        // easy list thus becomes the entry for spending 100 energy.
        return tasks.ElementAtOrDefault(taskId.taskIndex) ?? tasks[0];
    }
}
