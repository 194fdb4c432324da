/*
 * Publishes the player's coins and queues the actions that change them, with analytics for gains
 * and for spends that name a product. No method here edits the balance directly: coinsQuantity is
 * set from player updates, so it shows what the latest one carried.
 */
using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Economy.Currencies;

public sealed class CoinsManager : Manager<CoinsManager>
{
    public readonly BehaviorSubject<int> coinsQuantity = new(0);

    public override void init() => Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);

    public bool isEnoughCoins(int price) => coinsQuantity.value >= price;

    public void addCoins(
        int amount,
        RefererCategory category,
        InGameEventInfo? currentEvent,
        string? productId,
        PendingActionMode mode
    )
    {
        // A negative amount is dropped silently, before both the action and the report; zero
        // passes on to both.
        if (amount < 0)
            return;
        ApiPendingActions.Instance.addAction(new AddCoinsAction(amount), mode);
        AnalyticsManager.Instance.logGameEconomyEvent(
            GameEconomyType.Earned,
            PaymentCurrency.Coins,
            amount,
            category,
            currentEvent,
            productId
        );
    }

    /// <summary>Takes at most what the player holds. A spend without a product id is not reported.</summary>
    public void subtractCoins(
        string? productId,
        int amount,
        RefererCategory refererCategory,
        InGameEventInfo? currentEvent
    )
    {
        if (amount < 0)
            return;
        // With 30 coins held and a price of 50, 30 are taken and 30 reported, so the report
        // matches the action. A caller that needs the full price must check isEnoughCoins first.
        var taken = Math.Min(amount, coinsQuantity.value);
        ApiPendingActions.Instance.addAction(new UseCoinsAction(taken));
        if (productId != null)
            AnalyticsManager.Instance.logInnerCurrencyUsage(
                productId,
                taken,
                PaymentCurrency.Coins,
                new PurchaseReferer(refererCategory, ""),
                currentEvent
            );
    }

    public void cheatAddCoins(int amount) => ApiPendingActions.Instance.addAction(new CheatAddCoins(amount));

    private void onPlayerUpdated(Player? player)
    {
        if (player != null)
            coinsQuantity.setValue(player.coreData.coins);
    }
}
