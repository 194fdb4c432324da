using Brindlewick.Game.Economy.Currencies;

namespace Brindlewick.Game.Events.FlipCard;

/// <summary>Tokens are how tickets travel in a grant. The manager moves them from the balance into the event.</summary>
public static class FlipCardBalancesExtensions
{
    public static int getFlipCardCoinsFromBalance(this PlayerBalances balances) =>
        balances.getBalance(FlipCardEventManager.FLIP_CARD_BALANCE_ID);

    public static void addFlipCardCoinsInBalance(this PlayerBalances balances, int amount) =>
        balances.addToBalance(FlipCardEventManager.FLIP_CARD_BALANCE_ID, amount);
}
