/*
 * Shows today's deal with up to three rewards and a buy button, or hides itself when there is
 * nothing to sell. DailyDealsManager decides the day and the offer; init draws the result and sets
 * the timer, whose end calls init again. Buying is left to whoever listens to onBuyOutClick.
 */
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.Store.Offers.Widgets;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.DailyDeals;

/// <summary>The shelf of the day's deal. It turns to the next one at midnight.</summary>
public sealed class DailyDealsInShop : StoreShelf
{
    private const int MAX_REWARDS = 3;

    private static readonly SaleBackgroundState[] backgrounds =
    [
        SaleBackgroundState.BlueAndYellowShop,
        SaleBackgroundState.Sunrise,
        SaleBackgroundState.Parlour,
    ];

    public readonly Signal<DailyOffer> onBuyOutClick = new();

    private readonly BackwardTimer offerTimer;
    private readonly Column content = new(GAP);

    public DailyDealsInShop()
        : base(Translation._("Daily Deals"), Hue.red)
    {
        offerTimer = addTimer();
        offerTimer.signalOnTimeUp.AddListener(init);
        Add(new Picture(Shapes.goldCard, WIDTH) { content }.Padded(22));
        init();
    }

    private void init()
    {
        var manager = DailyDealsManager.Instance;
        // Must come before curDealBought is read: a new day's record starts unbought, while the
        // old one may still say that yesterday's deal was taken.
        manager.tryToChangeDay();
        if (manager.curDealBought || manager.getCurrentOffer() is not { } offer || offer.getProduct() == null)
        {
            Active = false;
            return;
        }

        var buyOfferButton = Theme.button(width: 250, height: 110).Named("daily-deal");
        buyOfferButton.buttonText = offer.getPrice();
        buyOfferButton.signalOnClick.AddListener(() => onBuyOutClick.Invoke(offer));
        var rewards = SaleRewardOneItem.allOf(offer.gift).Where(reward => reward.Active).Take(MAX_REWARDS).ToList();
        rewards.ForEach(reward => reward.fitInto(160));
        // init runs again when the timer ends, so the old deal's widgets go before the new ones
        // are added.
        content.DestroyChildren();
        // Giving each background a random key and taking the smallest picks one at random.
        content.Add(new SaleBackground(backgrounds.MinBy(_ => Rng.Value), "offers/ultimate-deal", "Neighbour"));
        content.Add(new Row(GAP) { rewards, buyOfferButton });
        offerTimer.startTimer(manager.calculateTimeTillNextDay());
    }
}
