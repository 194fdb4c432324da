using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Tables;

// UNBUILT: boards
public interface IMergeTableController
{
    IMergeInventoryController inventoryController { get; }

    void addItemsToTable(List<MergeItemQuantity> newItems, bool addToFront);
}
