/*
 * Lays out the pop-up for the event's sale, with every number read from the sale's gift.
 * createPopUp gives the inherited show a factory and passes on the callbacks for closing and for
 * the end of a purchase.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Events.FlipCard.Offers;

public sealed class FlipCardSalePopUp(Sale sale) : SalePopUp(sale)
{
    protected override InGameEventInfo eventInfo => FlipCardSaleInfo.eventInfoOffer;

    public static void createPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, nameof(FlipCardSalePopUp), () => new FlipCardSalePopUp(sale), onClose, onPurchaseEnd);

    protected override RefererCategory getRefererCategory() => RefererCategory.FlipCardSale;

    /// <summary>
    /// The middle of the three cells depends on the gift: with energy 50 it shows 50 energy, and
    /// with energy 0 it shows the Supercharger quantity. A gift that holds both shows its energy
    /// there.
    /// </summary>
    protected override Widget layout() =>
        offerFrame(
            Translation._("Magic Sale"),
            new(SaleBackgroundState.BurgundyScene, "offers/flip-card", "Mayor"),
            Theme.body("A few more tricks up your sleeve!"),
            new SaleContentBackground([
                SaleRewardOneItem.counted(Icons.token, gift.balances.getFlipCardCoinsFromBalance()),
                gift.energy > 0
                    ? SaleRewardOneItem.energy(gift.energy)
                    : SaleRewardOneItem.counted(Icons.charge, gift.getBoosterQuantity(Booster.Supercharger)),
                SaleRewardOneItem.counted(Icons.split, gift.getBoosterQuantity(Booster.Breakdown)),
            ])
        );
}
