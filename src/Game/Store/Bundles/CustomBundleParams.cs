using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Store.Bundles;

/// <summary>One item that a bundle may hold, known by a gift id that is unique within its list.</summary>
public sealed record CustomBundleItem(int giftId, MergeItem item)
{
    public float rarity => item.rarity;
}

/// <summary>One of the things to choose from, and how many of it the bundle gives.</summary>
public sealed record ItemCell(CustomBundleItem bundleItem, int amount)
{
    public MergeItem item => bundleItem.item;
}

/// <summary>What the player has chosen so far.</summary>
public sealed record CustomBundleParams
{
    /// <summary>Empty until both slots are filled.</summary>
    public IReadOnlyList<ItemCell> slots { get; init; } = [];
    public BonusGift? gift { get; init; }

    /// <summary>Stands in place of the bundle's current discount, unless it is 0.</summary>
    public float permanentDiscount { get; init; }
    public CallbackSuccess? saleSuccessCallback { get; init; }
}
