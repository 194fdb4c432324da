namespace Brindlewick.Game.Economy.Currencies;

// UNBUILT: named balances
public sealed class BalancesManager : Singleton<BalancesManager>
{
    public BehaviorSubject<int> getBalance(string currency) => new(0);
}
