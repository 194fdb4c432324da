namespace Brindlewick.Game.Events.TileTrials.Catalogue;

public enum TileTrialsTaskType
{
    SpendCurrency,
    GetCurrency,
    UseBooster,
    FinishTasks,
    SpinDailyBonus,
    PopBubbles,
    WatchRV,
    MergeItems,
    MergeItemsToLevel,
    BuyDecor,
}

/// <summary>What a tile asks of the player. Its names are translation keys.</summary>
public abstract class TileTaskData(
    TileTrialsTaskType tileTaskType,
    int requiredCount,
    string taskName,
    string? taskShortName = null
)
{
    public TileTrialsTaskType tileTaskType { get; } = tileTaskType;

    public int requiredCount { get; } = requiredCount;

    public abstract Sprite icon { get; }

    protected virtual string name => Translation._(taskName);

    /// <summary>Counts and levels do not tell kinds apart. A set holds each kind once at most.</summary>
    public virtual bool isSameKind(TileTaskData other) => tileTaskType == other.tileTaskType;

    /// <summary>Whether the player could make progress on it now.</summary>
    public virtual bool isTaskAvailable() => true;

    public string getTaskText() => $"{name}: x{requiredCount}";

    public string getShortText() => taskShortName == null ? name : Translation._(taskShortName);
}
