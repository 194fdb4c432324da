/*
 * Gives the starter packs one window with three appearances. The sale's id is mapped to a
 * StarterPackType, and layout picks title, scene and pitch from it, while the rewards are built
 * the same way for all. The ultimate deal also shows the super pack's price crossed out beside its
 * buy button.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

public enum StarterPackType
{
    Simple,
    Super,
    UltimateValueDeal,
}

public sealed class StarterPackPopUp(Sale sale) : SalePopUp(sale)
{
    public override bool doNotStartOnInvalidTime => true;

    /// <summary>
    /// SuperStarterPack has no arm of its own: it and any id not named here fall to Super. A new
    /// pack therefore needs an arm here as well as one in layout.
    /// </summary>
    private StarterPackType packType =>
        sale.saleId switch
        {
            NewStarterPackSaleInfo.SaleId => StarterPackType.Simple,
            UltimateValueDealInfo.SaleId => StarterPackType.UltimateValueDeal,
            _ => StarterPackType.Super,
        };

    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "StarterPackPopUp", () => new StarterPackPopUp(sale), onClose, onPurchaseEnd);

    protected override RefererCategory getRefererCategory() => RefererCategory.StarterPack;

    /// <summary>
    /// The last arm serves UltimateValueDeal. Its row replaces the default button, so it has to
    /// include buyButton itself, or the pack could not be bought.
    /// </summary>
    protected override Widget layout() =>
        packType switch
        {
            StarterPackType.Simple => offerFrame(
                Translation._("Starter Pack"),
                new(SaleBackgroundState.BlueAndYellowShop, "offers/starter-pack", "Hero"),
                Theme.body("A basket of everything a fresh start needs!"),
                rewards()
            ),
            StarterPackType.Super => offerFrame(
                Translation._("Super Starter Pack"),
                new(SaleBackgroundState.BurgundyScene, "offers/super-starter-pack", "Granny"),
                Theme.body("Granny has packed even more this time!"),
                rewards()
            ),
            _ => offerFrame(
                Translation._("Ultimate Value Deal"),
                new(SaleBackgroundState.PurpleScene, "offers/ultimate-deal", "Grandpa"),
                Theme.body("The best bargain in all of Brindlewick!"),
                rewards(),
                new Row(gap: 28) { crossedPrice(), buyButton }
            ),
        };

    /// <summary>
    /// Compares against the super pack, the one before the ultimate deal in the chain. If no price
    /// is known, the label text is empty and the whole stack is switched off, which leaves the buy
    /// button without a bare stroke beside it.
    /// </summary>
    private static Widget crossedPrice()
    {
        var price = ProductId.priceById(ProductId.superStarterPackId);
        return new Stack
        {
            Theme.heading(size: 48).With(label => label.text = $"{price}"),
            new Picture(Shapes.plate(Palette.lacking), 170, 6) { Rotation = 10 },
        }.With(crossed => crossed.Active = price != null);
    }

    private SaleContentBackground rewards() =>
        new([
            SaleRewardOneItem.coins(gift.coins),
            SaleRewardOneItem.crystals(gift.crystals),
            SaleRewardOneItem.energy(gift.energy),
        ]);
}
