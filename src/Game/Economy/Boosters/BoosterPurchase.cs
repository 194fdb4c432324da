using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Boosters;

/// <summary>One pack of the booster shop.</summary>
public sealed record BoosterPurchase(BoosterInfo boosterInfo, int boosterQuantity, InnerProduct product)
{
    /// <summary>The saving per booster against the smallest pack, in percent.</summary>
    public int discount { get; set; }
    public bool isPopular { get; set; }
}
