/*
 * Maps the id of each kind of offer to a constructor call and, for some kinds, a switch.
 * SaleManager.init takes enabledIds and asks create for one object per id, keeping the row order,
 * and getActiveSales then walks that order when it hands out places. Moving a row therefore
 * changes which offer starts when few places are free. A row holds a lambda rather than an object,
 * so no kind is built until create is called.
 */
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Rooms;

namespace Brindlewick.Game.Store.Offers;

/// <summary>Every kind of timed offer. When several could start, the earlier takes a free place first.</summary>
public static class SaleRegistry
{
    // csharpier-ignore
    private static readonly (string id, Func<ISaleFactory> create, Func<bool>? isEnabled)[] salesToRegister =
    [
        (NewStarterPackSaleInfo.SaleId,    () => new NewStarterPackSaleInfo(),    null),
        (SuperStarterPackSaleInfo.SaleId,  () => new SuperStarterPackSaleInfo(),  null),
        (FlashEnergySaleInfo.SaleId,       () => new FlashEnergySaleInfo(),       null),
        (SuperEnergySaleInfo.SaleId,       () => new SuperEnergySaleInfo(),       null),
        (PetLoverSaleOrchidInfo.SaleId,    () => new PetLoverSaleOrchidInfo(),    null),
        (PetLoverSaleDogInfo.SaleId,       () => new PetLoverSaleDogInfo(),       null),
        (InteriorDecoratorSaleInfo.SaleId, () => new InteriorDecoratorSaleInfo(), null),
        (UltimateValueDealInfo.SaleId,     () => new UltimateValueDealInfo(),     null),
        (ContextualSaleInfo.SaleId,        () => new ContextualSaleInfo(),        () => ContextualSaleInfo.isFeatureEnabled),
        (TravelEventParisSaleInfo.SaleId,  () => new TravelEventParisSaleInfo(),  () => TravelEventSaleInfo.isFeatureEnabled),
        (TravelEventJapanSaleInfo.SaleId,  () => new TravelEventJapanSaleInfo(),  () => TravelEventSaleInfo.isFeatureEnabled),
        (TournamentSaleInfo.SaleId,        () => new TournamentSaleInfo(),        () => TournamentSaleInfo.isFeatureEnabled),
        (GrannyRoomDecorSaleInfo.SaleId,   () => new GrannyRoomDecorSaleInfo(),   null),
        (KitchenRoomDecorSaleInfo.SaleId,  () => new KitchenRoomDecorSaleInfo(),  null),
        (VipSaleInfo.SALE_ID,              () => new VipSaleInfo(),               () => VipManager.isFeatureEnabled),
        (InventorySlotsSaleInfo.SALE_ID,   () => new InventorySlotsSaleInfo(),    () => InventorySlotsSaleInfo.isFeatureEnabled),
        (IndependenceDaySaleInfo.SALE_ID,  () => new IndependenceDaySaleInfo(),   null),
        (FlipCardSaleInfo.SaleId,          () => new FlipCardSaleInfo(),          null),
        (RoyalBundleSaleInfo.SaleId,       () => new RoyalBundleSaleInfo(),       null),
    ];

    /// <summary>
    /// A row without a switch counts as enabled. The switches are read when the sequence is walked,
    /// so one that turns later reaches SaleManager only when its init runs again.
    /// </summary>
    public static IEnumerable<string> enabledIds =>
        salesToRegister.Where(kind => kind.isEnabled?.Invoke() ?? true).Select(kind => kind.id);

    /// <summary>
    /// Ignores the switch and builds a new object at each call. An id without a row makes First
    /// throw.
    /// </summary>
    public static ISaleFactory create(string saleId) => salesToRegister.First(kind => kind.id == saleId).create();
}
