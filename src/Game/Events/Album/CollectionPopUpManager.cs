namespace Brindlewick.Game.Events.Album;

// UNBUILT: the collections album
public sealed class CollectionPopUpManager : Manager<CollectionPopUpManager>
{
    public override void init() { }
}
