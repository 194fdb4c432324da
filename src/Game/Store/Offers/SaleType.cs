namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public enum SaleType
{
    EnergySale = 2,
    VipSale = 10,
    RoyalBundleSale = 14,
}
