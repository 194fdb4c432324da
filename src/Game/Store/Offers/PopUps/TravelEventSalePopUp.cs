using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

public sealed class TravelEventSalePopUp(Sale sale) : SalePopUp(sale)
{
    private const int MAX_REWARDS = 5;

    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "TravelEventParisSalePopUp", () => new TravelEventSalePopUp(sale), onClose, onPurchaseEnd);

    protected override RefererCategory getRefererCategory() => RefererCategory.TravelEventSale;

    protected override Widget layout()
    {
        var rewards = new SaleContentBackground(
            [
                SaleRewardOneItem.coins(gift.coins),
                SaleRewardOneItem.crystals(gift.crystals),
                .. SaleRewardOneItem.boosters(gift),
                SaleRewardOneItem.energy(gift.energy),
                .. SaleRewardOneItem.mergeItems(gift),
                SaleRewardOneItem.unlimitedEnergy(gift.unlimitedEnergy),
                SaleRewardOneItem.extraEnergy(gift.extraEnergy),
            ],
            MAX_REWARDS
        );
        return sale.saleId == TravelEventJapanSaleInfo.SaleId
            ? offerFrame(
                Translation._("Japan Sale"),
                new(SaleBackgroundState.Japan, "offers/japan", "Lin"),
                Theme.body("Supplies for a stroll under the blossom."),
                rewards
            )
            : offerFrame(
                Translation._("Paris Sale"),
                new(SaleBackgroundState.Paris, "offers/paris", "Marie"),
                Theme.body("Pack a little extra for the city of light."),
                rewards
            );
    }
}
