/*
 * Resolves a fixed list of chest chains to items once, when the manager is created, and draws one
 * of them on request. The discovered chests are filtered afresh for each draw, so a new discovery
 * counts from the next draw on.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.FlashSale;

/// <summary>Draws the chest that every flash sale offers.</summary>
public sealed class FlashSaleChests : Manager<FlashSaleChests>
{
    /// <summary>
    /// The names are keys for ItemsList.requireItem, so a renamed chain has to be renamed here as
    /// well.
    /// </summary>
    private static readonly string[] chestChains =
    [
        "chest-web-tools",
        "chest-web-decoration",
        "chest-web-furniture",
        "chest-web-technics",
        "chest-web-wheelbarrow",
        "chest-web-seeds",
        "chest-web-animals",
        "chest-web-cleaning",
        "chest-of-drawers",
        "decoration-gift-chest",
        "tools-gift-chest",
        "furniture-gift-chest",
        "envelopes-gift-chest",
        "wheelbarrow-gift-chest",
        "pot-gift-chest",
        "animals-gift-chest",
        "cleaning-gift-chest",
        "clothes-gift-chest",
        "bouquet-gift-chest",
    ];

    private readonly List<MergeItem> chests =
    [
        .. chestChains.Select(chain => ItemsList.Instance.requireItem(chain, 0)),
    ];

    public override void init() { }

    /// <summary>Any chest that the player has discovered, with equal odds; any chest at all until there is one.</summary>
    public MergeItem getRandomItem()
    {
        var discovered = chests.FindAll(chest => DiscoveriesManager.Instance.isKnownItem(chest, false));
        // With 3 chests discovered each has a chance of one in 3; with none, the draw is among all
        // 19.
        return URandom.getArrayRandomElement(discovered.Count > 0 ? discovered : chests);
    }
}
