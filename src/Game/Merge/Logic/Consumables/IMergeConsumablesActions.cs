using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Merge.Logic.Consumables;

public enum MergeConsumableSource
{
    None,
    PickFromBoard,
    Sell,
    SellUndo,
}

/// <summary>Turns what is collected or sold on a board into the player's balances.</summary>
public interface IMergeConsumablesActions
{
    /// <param name="sourcePosition">The world position that the reward flies from; without one nothing flies.</param>
    void collectConsumables(
        string productId,
        MergeConsumableType type,
        MergeConsumableSource source,
        int quantity,
        Vector2? sourcePosition
    );

    void subtractConsumables(string productId, MergeConsumableType type, MergeConsumableSource source, int quantity);
}

public interface IMergeConsumablesActionsFactory
{
    IMergeConsumablesActions create(IScenePrizeDestinations prizeDestinations, InGameEventInfo? eventInfo);
}
