namespace Brindlewick.Game.Economy.Currencies;

/// <summary>Publishes each named balance of the player. The ids belong to the features that use them.</summary>
public sealed class BalancesManager : Manager<BalancesManager>
{
    private readonly Dictionary<string, BehaviorSubject<int>> balanceSubjects = [];
    private PlayerBalances? currentBalances;

    public override void init() => Api.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, onPlayerUpdated);

    public BehaviorSubject<int> getBalance(string currency)
    {
        if (!balanceSubjects.TryGetValue(currency, out var subject))
            balanceSubjects[currency] = subject = new BehaviorSubject<int>(currentBalances?.getBalance(currency) ?? 0);
        return subject;
    }

    public void addToBalance(string currency, int amount) =>
        ApiPendingActions.Instance.addAction(new BalancesAddToBalanceAction(currency, amount));

    public void subtractFromBalance(string currency, int amount, PendingActionMode mode) =>
        ApiPendingActions.Instance.addAction(new BalancesSubtractFromBalanceAction(currency, amount), mode);

    private void onPlayerUpdated(Player? player)
    {
        if (player != null)
            setNewBalances(player.coreData.balances);
    }

    private void setNewBalances(PlayerBalances balances)
    {
        currentBalances = balances;
        // A copy, because a listener may ask for a balance that has no subject yet.
        foreach (var (currency, subject) in balanceSubjects.ToList())
            subject.setValue(balances.getBalance(currency));
    }
}
