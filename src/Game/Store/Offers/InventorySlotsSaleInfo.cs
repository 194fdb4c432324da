/*
 * Reports the sale as inactive, and returns a new default gift whatever the sale.
 */
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public static class InventorySlotsSaleInfo
{
    public static bool isSaleActive() => false;

    public static BonusGift getGift(Sale sale) => new();
}
