/*
 * Shows the offer of a travel event, dressed for Japan or Paris according to the sale's id, with
 * the rewards taken from whatever the gift contains.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

public sealed class TravelEventSalePopUp(Sale sale) : SalePopUp(sale)
{
    // The card has room for three rows; the rest of a larger gift is given but not shown.
    private const int MAX_REWARDS = 3;

    /// <summary>
    /// Both destinations open under this one name, so it does not tell which is shown.
    /// </summary>
    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "TravelEventParisSalePopUp", () => new TravelEventSalePopUp(sale), onClose, onPurchaseEnd);

    protected override RefererCategory getRefererCategory() => RefererCategory.TravelEventSale;

    protected override Widget layout()
    {
        var rewards = new SaleContentBackground(SaleRewardOneItem.allOf(gift), MAX_REWARDS);
        // Only Japan is tested by id; any other sale gets the Paris title and scene. A further
        // destination needs its own branch here besides its sale class.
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
