namespace Brindlewick.Game.Merge.Logic.Inventory;

// UNBUILT: inventory
public interface IMergeInventoryController
{
    void increaseCapacityAsReward(int slots);

    void decreaseCapacity(int slots);
}
