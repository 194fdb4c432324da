using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.TableEvents;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Piggy;

/// <summary>Never places its generator: it only clears the board of piggy items when the bank has no use for them.</summary>
public sealed class PiggyTableEvent : ITableEvent
{
    public string tableEventId => "piggy-event";
    public List<MergeItem> eventGenerators { get; } = [ItemsList.Instance.requireItem("piggy-creator", 0)];
    public bool areGeneratorsAllowed => false;
    public bool areAllGeneratorsAdded { get; set; }
    public bool areAllGeneratorsRemoved { get; set; }

    private static PiggyEventManager piggy => PiggyEventManager.Instance;

    public void init(MergeGameRunner runner) { }

    public bool isEventActive() => piggy.isPiggyEventActive() && !piggy.hasMaximumPiggyCoins();

    public bool canFinishEvent() => !piggy.isPiggyEventActive();

    public bool isEventItemsExpired() => piggy.isPiggyItemsExpired();

    public void onGeneratorsCreated() { }
}
