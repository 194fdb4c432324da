/*
 * Describes a tile by its place in the catalogue and its progress, and reads and writes both as
 * JSON. TileTrialsTaskId says which task it is, and TileTrialsTask adds the counters and the
 * collected flag.
 */
namespace Brindlewick.Game.Events.TileTrials;

/// <summary>
/// Saved as a number, so a changed order of the members would change the meaning of stored tiles.
/// </summary>
public enum TileTrialsTasksDifficulty
{
    Easy,
    Medium,
    Hard,
}

/// <summary>A place in the catalogue's list of one difficulty.</summary>
public sealed record TileTrialsTaskId : IJsonSupport
{
    /// <summary>
    /// Unique only together with difficultyLevel, as each difficulty has its own list.
    /// </summary>
    public int taskIndex { get; set; }
    public TileTrialsTasksDifficulty difficultyLevel { get; set; }

    public JSONObject toJSON() =>
        new JSONObject().set("taskIndex", taskIndex).set("difficultyLevel", (int)difficultyLevel);

    public void fromJSON(JSONObject obj)
    {
        taskIndex = obj.getInt("taskIndex");
        difficultyLevel = (TileTrialsTasksDifficulty)obj.getInt("difficultyLevel");
    }

    /// <summary>
    /// The easy task at place 3 reads "3-Easy".
    /// </summary>
    public override string ToString() => $"{taskIndex}-{difficultyLevel}";
}

/// <summary>One tile as it was at one moment: a change puts a new one into the set.</summary>
public sealed record TileTrialsTask : IJsonSupport
{
    public TileTrialsTaskId taskIndex { get; set; } = new();
    /// <summary>
    /// Stays within the required count when it is raised through the set, which caps it.
    /// </summary>
    public int currentProgress { get; set; }
    public int watchedRV { get; set; }
    public int refreshedCount { get; set; }
    public bool collected { get; set; }

    /// <summary>
    /// Derived from the id, so a tile and its id cannot disagree.
    /// </summary>
    public TileTrialsTasksDifficulty difficulty => taskIndex.difficultyLevel;

    /// <summary>
    /// Sets the id alone; the counters start at 0 and collected at false.
    /// </summary>
    public static TileTrialsTask createEmptyTask(int index, TileTrialsTasksDifficulty difficulty) =>
        new()
        {
            taskIndex = new() { taskIndex = index, difficultyLevel = difficulty },
        };

    public JSONObject toJSON() =>
        new JSONObject()
            .set("taskIndex", taskIndex)
            .set("currentProgress", currentProgress)
            .set("watchedRV", watchedRV)
            .set("refreshedCount", refreshedCount)
            .set("collected", collected);

    public void fromJSON(JSONObject obj)
    {
        taskIndex = obj.readKey<TileTrialsTaskId>("taskIndex");
        currentProgress = obj.getInt("currentProgress");
        watchedRV = obj.getInt("watchedRV");
        refreshedCount = obj.getInt("refreshedCount");
        collected = obj.getBool("collected");
    }

    public override string ToString() => $"{taskIndex}";
}
