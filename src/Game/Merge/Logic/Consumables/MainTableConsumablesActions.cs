using Brindlewick.Game.Analytics;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Merge.Logic.Consumables;

// UNBUILT: collecting currency items
public sealed class MainTableConsumablesActionsCreator : IMergeConsumablesActionsFactory
{
    public IMergeConsumablesActions create(IScenePrizeDestinations prizeDestinations, InGameEventInfo? eventInfo) =>
        throw new NotSupportedException();
}
