/*
 * Publishes the crystal balance and turns time and dollars into prices. Gains and spends are
 * queued as pending actions, and crystalsQuantity follows the player updates that come in. The
 * price methods keep no state, and each amount of coins or crystals they return comes out of
 * getCurrencyPerDollar, which does the rounding.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Payments;

namespace Brindlewick.Game.Economy.Currencies;

/// <summary>The crystal balance, and the rules that turn time and dollars into crystals or coins.</summary>
public sealed class CrystalsManager : Manager<CrystalsManager>
{
    /// <summary>
    /// One unit is a ten-thousandth of a dollar. As a float, the constant also keeps the fraction
    /// when the whole number of units is divided by it.
    /// </summary>
    private const float PRICE_UNITS_PER_DOLLAR = 10000;

    public readonly BehaviorSubject<int> crystalsQuantity = new(0);

    public override void init() => Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);

    public bool isEnoughCrystals(int price) => crystalsQuantity.value >= price;

    public void addCrystals(
        int amount,
        RefererCategory category,
        InGameEventInfo? currentEvent,
        string? productId,
        PendingActionMode mode
    )
    {
        // A negative amount is dropped before the action and the report, so the two stay in step.
        if (amount < 0)
            return;
        ApiPendingActions.Instance.addAction(new AddCrystalsAction(amount), mode);
        AnalyticsManager.Instance.logGameEconomyEvent(
            GameEconomyType.Earned,
            PaymentCurrency.Crystals,
            amount,
            category,
            currentEvent,
            productId
        );
    }

    /// <summary>Makes no balance check: callers ask <see cref="EnsureEnoughCrystalsRoute"/> first.</summary>
    public void subtractCrystals(
        string productId,
        int amount,
        RefererCategory refererCategory,
        InGameEventInfo? currentEvent
    )
    {
        if (amount < 0)
            return;
        // The full amount is sent and reported, not cut to the balance as in
        // CoinsManager.subtractCoins. Zero, as from a free energy refill, still makes an action
        // and a report.
        ApiPendingActions.Instance.addAction(new UseCrystalsAction(amount));
        AnalyticsManager.Instance.logCrystalUsage(amount, refererCategory, productId, currentEvent);
    }

    public void cheatAddCrystals(int amount) => ApiPendingActions.Instance.addAction(new CheatAddCrystals(amount));

    /// <summary>Whole minutes times a rate that falls with the length of the wait, so the price dips at a band's edge.</summary>
    public long getUpgradeTimePriceUnits(long timeRemainingMs)
    {
        // A started minute is not counted: 4 minutes 59 seconds give 4 × 80 = 320 units, while 5
        // minutes give 5 × 60 = 300.
        var minutes = timeRemainingMs / 60_000;
        var rate = minutes switch
        {
            < 5 => 80,
            < 13 => 60,
            < 35 => 45,
            < 50 => 40,
            < 65 => 37,
            _ => 35,
        };
        return minutes * rate;
    }

    /// <summary>
    /// At 50 crystals to the dollar, 10 minutes are 600 units, or 0.06 dollars, which makes 3
    /// crystals.
    /// </summary>
    public int currencyPriceByTime(long timeRemainingMs, int currencyPerDollar) =>
        getCurrencyPerDollar(getUpgradeTimePriceUnits(timeRemainingMs) / PRICE_UNITS_PER_DOLLAR, currencyPerDollar);

    public int getCrystalsPriceForTime(long timeRemainingMs) =>
        currencyPriceByTime(timeRemainingMs, PaymentsManager.CRYSTALS_PER_DOLLAR);

    public int getCoinsPriceForTime(long timeRemainingMs) =>
        currencyPriceByTime(timeRemainingMs, PaymentsManager.COINS_PER_DOLLAR);

    /// <summary>
    /// The result is at least 1, so a wait of under a minute still costs something. Halves round to
    /// the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public int getCurrencyPerDollar(float dollars, int currencyPerDollar) =>
        Math.Max(1, (int)MathF.Round(dollars * currencyPerDollar));

    public int getCrystalsPerDollars(float dollars) =>
        getCurrencyPerDollar(dollars, PaymentsManager.CRYSTALS_PER_DOLLAR);

    public int getCoinsPerDollars(float dollars) => getCurrencyPerDollar(dollars, PaymentsManager.COINS_PER_DOLLAR);

    /// <summary>Counts whole thousands of coins only: 999 coins are worth 1 crystal, 1000 are worth 50.</summary>
    public int getCrystalsAmountFromCoins(int coinsPrice) =>
        getCrystalsPerDollars(coinsPrice / PaymentsManager.COINS_PER_DOLLAR);

    private void onPlayerUpdated(Player? player)
    {
        if (player != null)
            crystalsQuantity.setValue(player.coreData.crystals);
    }
}
