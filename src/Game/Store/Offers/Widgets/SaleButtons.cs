using Brindlewick.Game.UI.Assets;

namespace Brindlewick.Game.Store.Offers.Widgets;

/// <summary>The map button of each kind of offer.</summary>
public static class SaleButtons
{
    // csharpier-ignore
    public static PrefabStorage create() => new()
    {
        ["NewStarterPack"]            = () => new SaleIcon("offers/starter-pack", Hue.blue),
        ["SuperStarterPack"]          = () => new SaleIcon("offers/super-starter-pack", Hue.green),
        ["UltimateValueDeal"]         = () => new SaleIcon("offers/ultimate-deal", Hue.blue),
        ["EnergySaleIcon"]            = () => new SaleIcon("offers/flash-energy", Hue.blue),
        ["SuperEnergySaleIcon"]       = () => new SaleIcon("offers/super-energy", Hue.purple),
        ["PetLoverSaleOrchidIcon"]    = () => new SaleIcon("offers/cat-lover", Hue.cream),
        ["PetLoverSaleDogIcon"]       = () => new SaleIcon("offers/dog-lover", Hue.green),
        ["InteriorDecoratorSaleIcon"] = () => new SaleIcon("offers/decorator", Hue.purple),
        ["ContextualSaleIcon"]        = () => new SaleIcon("offers/milestone", Hue.blue),
        ["TravelEventParisSaleIcon"]  = () => new EventSaleIcon("offers/paris", Hue.cream),
        ["TravelEventJapanSaleIcon"]  = () => new EventSaleIcon("offers/japan", Hue.blue),
        ["TournamentSaleIcon"]        = () => new SaleIcon("offers/tournament", Hue.green),
        ["GrannyRoomDecorSaleIcon"]   = () => new SaleIcon("offers/bedroom", Hue.cream),
        ["KitchenRoomDecorSaleIcon"]  = () => new SaleIcon("offers/kitchen", Hue.gold),
        ["VipSaleIcon"]               = () => new SaleIcon("offers/vip", Hue.purple),
        ["InventorySlotsSaleIcon"]    = () => new SaleIcon("offers/inventory", Hue.green),
        ["IndependenceDaySale"]       = () => new SaleIcon("offers/fireworks", Hue.cream),
        ["FlipCardSaleIcon"]          = () => new SaleIcon("offers/flip-card", Hue.gold),
        ["RoyalBundleSaleIcon"]       = () => new SaleIcon("offers/royal-bundle", Hue.blue),
    };
}
