namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public enum SaleType
{
    RoyalBundleSale = 14,
}
