/*
 * Provides an event that stays switched off: it is never active, never finishes, allows no
 * generators and reports no expired items. A subclass supplies only the id and the generator
 * chain; the members are not virtual, so it cannot override them.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.TableEvents;

// UNBUILT: the flip-card event
public abstract class InactiveTableEvent(string eventId, string generatorChain) : ITableEvent
{
    public string tableEventId => eventId;
    public List<MergeItem> eventGenerators => [ItemsList.Instance.requireItem(generatorChain, 0)];
    public bool areGeneratorsAllowed => false;
    public bool areAllGeneratorsAdded { get; set; }
    public bool areAllGeneratorsRemoved { get; set; }

    public void init(MergeGameRunner runner) { }

    public bool isEventActive() => false;

    public bool canFinishEvent() => false;

    public bool isEventItemsExpired() => false;

    public void onGeneratorsCreated() { }
}
