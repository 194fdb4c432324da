using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Discoveries;

// UNBUILT: discoveries
public sealed class DiscoveriesManager : Manager<DiscoveriesManager>
{
    public override void init() { }

    public bool isKnownItem(MergeItem item, bool includeTaskItems) => false;
}
