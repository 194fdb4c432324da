/*
 * Chooses which catalogue entries become tiles. getSetData turns a set number into a row of counts
 * and draws easy, medium and hard tiles in that order, while refreshTask draws a single
 * replacement. Both rely on getTasks, which reads and extends the list of tasks in use. The three
 * draws share that list, which keeps kinds unique across difficulties.
 */
namespace Brindlewick.Game.Events.TileTrials.Catalogue;

public readonly record struct TileSetParameters(int easyTasksCount, int mediumTasksCount, int hardTasksCount);

/// <summary>Draws the tiles of a set at random, no two of one kind.</summary>
public static class TileSetBuilder
{
    private static readonly TileSetParameters[] tileSetParameters =
    [
        new(4, 0, 0),
        new(3, 2, 0),
        new(3, 3, 0),
        new(4, 4, 0),
        new(4, 3, 2),
        new(3, 3, 3),
        new(2, 3, 4),
        new(2, 3, 5),
        new(2, 4, 6),
        new(2, 3, 7),
    ];

    public static int setsCount => tileSetParameters.Length;

    /// <summary>The last set repeats for ever, under its own id.</summary>
    public static TileTrialsSetData getSetData(int setId)
    {
        // Set 12 becomes 9, the row (2, 3, 7) with up to 12 tiles. Only the upper end is limited,
        // so setId must not be negative.
        setId = Math.Min(setId, setsCount - 1);
        var row = tileSetParameters[setId];
        List<TileTaskData> tasksInUse = [];
        return new()
        {
            currentSetId = setId,
            tileTasks =
            [
                .. getTasks(tasksInUse, row.easyTasksCount, TileTrialsTasksDifficulty.Easy),
                .. getTasks(tasksInUse, row.mediumTasksCount, TileTrialsTasksDifficulty.Medium),
                .. getTasks(tasksInUse, row.hardTasksCount, TileTrialsTasksDifficulty.Hard),
            ],
        };
    }

    /// <summary>
    /// Works on a copy, so the caller's collection stays as it was. No kind in currentTasks can be
    /// drawn, and FirstOrDefault covers a draw that finds nothing.
    /// </summary>
    public static TileTrialsTask? refreshTask(
        TileTrialsTasksDifficulty difficulty,
        IEnumerable<TileTaskData> currentTasks
    ) => getTasks([.. currentTasks], 1, difficulty).FirstOrDefault();

    /// <summary>Adds what it draws to the tasks in use. It draws fewer when the available kinds run out.</summary>
    private static List<TileTrialsTask> getTasks(
        List<TileTaskData> tasksInUse,
        int count,
        TileTrialsTasksDifficulty difficulty
    )
    {
        // Index comes before the shuffle because a tile stores its position in the catalogue list,
        // not its place in the shuffled one.
        var candidates = TileTrialsTasks.listOf(difficulty).Index().ToList();
        URandom.shuffleArray(candidates);
        List<TileTrialsTask> tiles = [];
        // TakeWhile checks tiles.Count again before each candidate, so the loop stops once count
        // tiles are drawn.
        foreach (var (index, task) in candidates.TakeWhile(_ => tiles.Count < count))
        {
            if (tasksInUse.Exists(task.isSameKind) || !task.isTaskAvailable())
                continue;
            tasksInUse.Add(task);
            tiles.Add(TileTrialsTask.createEmptyTask(index, difficulty));
        }
        return tiles;
    }
}
