/*
 * Describes the Independence Day offer to the shared sale pop-up: its event info, referrer
 * category and content. createPopUp passes onEnd for both closing and the end of a payment, so the
 * calling route can continue either way.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.PopUps;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Events.IndependenceDay;

public sealed class IndependenceDaySalePopUp(Sale sale) : SalePopUp(sale)
{
    private const string POP_UP_NAME = "IndependenceDaySalePopUp";

    protected override InGameEventInfo eventInfo => IndependenceDaySaleInfo.eventInfoOffer;

    /// <param name="onEnd">Called once: when the pop-up is closed, or when its payment is over.</param>
    public static void createPopUp(GameScene scene, Sale sale, CallbackVoid onEnd) =>
        show(scene, POP_UP_NAME, () => new IndependenceDaySalePopUp(sale), onEnd, onPurchaseEnd: _ => onEnd());

    protected override RefererCategory getRefererCategory() => RefererCategory.IndependenceSale;

    /// <summary>
    /// The rewards shown come from the sale's gift, but only coins, crystals and energy are listed.
    /// Another kind of reward added to the gift needs its own entry here to be seen.
    /// </summary>
    protected override Widget layout() =>
        offerFrame(
            Translation._("Independence Day"),
            new(SaleBackgroundState.PurpleScene, "offers/fireworks", "Friedrich"),
            Theme.body("A day of fireworks, and an offer to match!"),
            new SaleContentBackground([
                SaleRewardOneItem.coins(gift.coins),
                SaleRewardOneItem.crystals(gift.crystals),
                SaleRewardOneItem.energy(gift.energy),
            ])
        );
}
