using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.FreeLoot;

/// <summary>A chest drawn when the offer is built: the coin chest, or a web chest that the player has discovered.</summary>
public sealed class MysteryChestOffer() : RewardedVideoOffer([drawChest().getItemQuantity(1)])
{
    private static readonly string[] eligibleChests =
    [
        "chest-web-tools",
        "chest-web-animals",
        "chest-web-cleaning",
        "chest-web-decoration",
        "chest-web-furniture",
        "chest-web-seeds",
    ];

    private static MergeItem drawChest()
    {
        var coinChest = ItemsList.Instance.requireItem("chest-coins", 0);
        var discovered = eligibleChests
            .Select(chain => ItemsList.Instance.requireItem(chain, 0))
            .Where(chest => DiscoveriesManager.Instance.isKnownItem(chest, false));
        // The coin chest is twice as likely as each of the others.
        return URandom.getArrayRandomElement<MergeItem>([coinChest, coinChest, .. discovered]);
    }
}
