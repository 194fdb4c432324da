using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.UI.MissingItems;

/// <summary>Hands over the items that the player is owed, or else those that a task needs and they can no longer make.</summary>
public static class MissingItemRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        var discoveries = DiscoveriesManager.Instance;
        if (discoveries.getFreePendingItems() is { Count: > 0 } free)
            startRoute(free, freePendingItems: true, callback);
        else if (discoveries.getMissingItemsPrize() is { Count: > 0 } missing)
            startRoute(missing, freePendingItems: false, callback);
        else
            callback();
    }

    /// <summary>The items are given however the pop-up is closed.</summary>
    public static void startRoute(List<MergeItem> items, bool freePendingItems, CallbackVoid callback)
    {
        MissingItemPopUp.createPopUp(
            GameScene.current,
            items,
            popUp => popUp.signalOnHide.AddListener(give),
            onRefused: callback
        );

        void give()
        {
            if (freePendingItems)
                DiscoveriesManager.Instance.giveFreePendingItems();
            else
                MergeTablesManager
                    .Instance.getMainTableController()
                    .addItemsToTable(items.Select(item => item.getItemQuantity(1)), addToFront: true);
            callback();
        }
    }
}
