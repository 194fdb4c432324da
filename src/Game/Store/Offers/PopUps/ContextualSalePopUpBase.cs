/*
 * Builds the pop-ups for offers that mix many kinds of goods. A subclass supplies the title, scene
 * and pitch, and rewardsFrame turns the sale's gift into reward entries inside the common offer
 * frame. Opening, the countdown and the purchase are left to SalePopUp.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.PopUps;

/// <summary>An offer of mixed goods, of which it shows five at most.</summary>
public abstract class ContextualSalePopUpBase(Sale sale) : SalePopUp(sale)
{
    /// <summary>
    /// Limits only what the card displays; the purchase does not read it.
    /// </summary>
    private const int MAX_REWARDS = 5;

    /// <summary>
    /// Must come back translated, since rewardsFrame hands it straight to offerFrame.
    /// </summary>
    protected abstract string getPopUpTitle();

    /// <summary>
    /// The single goods are listed first and the boosters and merge items spread in after them, so
    /// the length of the list depends on the gift. Keep the order in mind when adding a kind,
    /// because the card has a limit.
    /// </summary>
    protected Widget rewardsFrame(SaleBackground scene, ZiduzLabel pitch) =>
        offerFrame(
            getPopUpTitle(),
            scene,
            pitch,
            new SaleContentBackground(
                [
                    SaleRewardOneItem.crystals(gift.crystals),
                    SaleRewardOneItem.energy(gift.energy),
                    SaleRewardOneItem.unlimitedEnergy(gift.unlimitedEnergy),
                    SaleRewardOneItem.coins(gift.coins),
                    .. SaleRewardOneItem.boosters(gift),
                    .. SaleRewardOneItem.mergeItems(gift),
                ],
                MAX_REWARDS
            )
        );
}

public sealed class ContextualSalePopUp(Sale sale) : ContextualSalePopUpBase(sale)
{
    /// <summary>
    /// The window is built inside the lambda, only after the wait for a request slot, so the gift
    /// is read at that time.
    /// </summary>
    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "ContextualSalePopUp", () => new ContextualSalePopUp(sale), onClose, onPurchaseEnd);

    protected override string getPopUpTitle() => Translation._("Special Sale");

    protected override RefererCategory getRefererCategory() => RefererCategory.ContextualSale;

    protected override Widget layout() =>
        rewardsFrame(
            new(SaleBackgroundState.Parlour, "offers/milestone", "Jacob"),
            Theme.body("Look how far you have come. That calls for cake!")
        );
}

public sealed class TournamentSalePopUp(Sale sale) : ContextualSalePopUpBase(sale)
{
    public static void showPopUp(GameScene parent, Sale sale, CallbackVoid onClose, CallbackSuccess onPurchaseEnd) =>
        show(parent, "TournamentSalePopUp", () => new TournamentSalePopUp(sale), onClose, onPurchaseEnd);

    protected override string getPopUpTitle() => Translation._("Tournament Sale");

    /// <summary>
    /// Goes into the purchase referer together with the sale's id, which sets tournament purchases
    /// apart from the contextual ones above.
    /// </summary>
    protected override RefererCategory getRefererCategory() => RefererCategory.WeekendTournament;

    protected override Widget layout() =>
        rewardsFrame(
            new(SaleBackgroundState.Fairground, "offers/tournament", "Mayor"),
            Theme.body("Get a head start on the other players!")
        );
}
