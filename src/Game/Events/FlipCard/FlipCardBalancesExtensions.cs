using Brindlewick.Game.Economy.Currencies;

namespace Brindlewick.Game.Events.FlipCard;

public static class FlipCardBalancesExtensions
{
    public const string TOKENS_BALANCE = "flipCardTokens";

    public static int getFlipCardCoinsFromBalance(this PlayerBalances balances) => balances.getBalance(TOKENS_BALANCE);
}
