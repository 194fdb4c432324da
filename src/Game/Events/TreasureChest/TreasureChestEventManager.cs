namespace Brindlewick.Game.Events.TreasureChest;

// UNBUILT: the treasure-chest event
public sealed class TreasureChestEventManager : Manager<TreasureChestEventManager>
{
    public override void init() { }
}
