/*
 * Shows an energy offer in one of two dresses, flash sale or super energy, with the same rewards
 * in both. The caller chooses through the state, as the sale itself is not consulted for it.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

/// <summary>
/// The state is fixed at construction and travels through the factory in showPopUp, since the
/// window is created later.
/// </summary>
public sealed class EnergySalePopUp(Sale sale, EnergySalePopUp.EnergySaleState state) : SalePopUp(sale)
{
    public enum EnergySaleState
    {
        FlashSale,
        SuperEnergy,
    }

    public static void showPopUp(
        GameScene parent,
        Sale sale,
        EnergySaleState state,
        CallbackVoid onClose,
        CallbackSuccess onPurchaseEnd
    ) => show(parent, "EnergySalePopUp", () => new EnergySalePopUp(sale, state), onClose, onPurchaseEnd);

    protected override RefererCategory getRefererCategory() => RefererCategory.EnergySale;

    protected override Widget layout()
    {
        var rewards = new SaleContentBackground([
            SaleRewardOneItem.energy(gift.energy),
            SaleRewardOneItem.crystals(gift.crystals),
        ]);
        // Only FlashSale is tested, so a state added to the enum would appear as the super sale
        // until it gets a branch. The rewards are built once because just one branch uses them.
        return state == EnergySaleState.FlashSale
            ? offerFrame(
                Translation._("Energy Flash Sale"),
                new(SaleBackgroundState.Sunrise, "offers/flash-energy", "GardenWorker"),
                Theme.body("Out of puff? Have a cup and carry on!"),
                rewards
            )
            : offerFrame(
                Translation._("Super Energy Sale"),
                new(SaleBackgroundState.PurpleScene, "offers/super-energy", "Neighbour"),
                Theme.body("Enough bottled lightning for the whole house!"),
                rewards
            );
    }
}
