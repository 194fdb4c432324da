/*
 * Shows the chosen offers side by side under a countdown to the next renewal. Awake and the end of
 * the countdown both run updateFreeLootOffers, which renews the offers if the day has changed,
 * restarts the timer and redraws the cards.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.FreeLoot;

/// <summary>The store's shelf of daily gifts.</summary>
public sealed class FreeLootSection : StoreShelf
{
    private const int MIN_LEVEL = 5;

    /// <summary>Offer 1, the mystery chest, is built but not offered.</summary>
    private static readonly int[] shownOffers = [0, 2];

    private readonly BackwardTimer timer;
    private readonly List<FreeLootOfferWidget> widgets;

    public FreeLootSection(IStoreFront store)
        : base(Translation._("Free Loot"), Hue.green)
    {
        timer = addTimer();
        widgets = [.. shownOffers.Select(index => new FreeLootOfferWidget(store, index))];
        Add(new Row(GAP) { widgets });
        // Decided once, when the shelf is built: hidden at level 4, shown from level 5.
        Active = manager.isFeatureEnabled && LevelManager.Instance.currentLevel >= MIN_LEVEL;
    }

    public FreeLootOfferWidget? firstWidget => Active ? widgets[0] : null;

    private static DailyRewardedVideoManager manager => DailyRewardedVideoManager.Instance;

    protected override void Awake()
    {
        timer.signalOnTimeUp.AddListener(updateFreeLootOffers);
        updateFreeLootOffers();
    }

    private void updateFreeLootOffers()
    {
        // The reset comes first, so that the cards are drawn from the new day's offers.
        manager.tryToResetOffers();
        timer.startTimer(manager.getTimeToResetOffers());
        widgets.ForEach(widget => widget.updateOfferWidget());
    }
}
