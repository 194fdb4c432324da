namespace Brindlewick.Game.Store.Offers;

/// <summary>The family of an offer. Several kinds may share one.</summary>
public enum SaleType
{
    StarterPack = 1,
    EnergySale,
    PetLoverSale,
    InteriorDecorSale,
    ContextualSale,
    TravelEventSale,
    TournamentSale,
    GrannyRoomDecorOffer,
    KitchenRoomDecorOffer,
    VipSale,
    InventorySlotsOffer,
    IndependenceDay,
    FlipCardSale,
    RoyalBundleSale,
}

public enum SaleStatus
{
    Visible = 1,

    /// <summary>It would run, but every place is taken.</summary>
    StandBy,
    NotAvailable,
}
