/*
 * Describes a change to one named balance as a pending action, which BalancesManager queues. The
 * base class holds the currency and amount and writes them into the parameters; the subclasses
 * differ in their id and in whether updatePlayer adds to the player's balance or subtracts from
 * it.
 */
namespace Brindlewick.Game.Economy.Currencies;

public abstract class BalanceAction(string currency, int amount) : PendingAction
{
    protected readonly string currency = currency;
    protected readonly int amount = amount;

    public override JSONObject getActionParams() => new JSONObject().set("amount", amount).set("currency", currency);
}

public sealed class BalancesAddToBalanceAction(string id, int added) : BalanceAction(id, added)
{
    public override string actionId => "economics.balances.add";

    public override void updatePlayer(Player player) => player.coreData.balances.addToBalance(currency, amount);
}

public sealed class BalancesSubtractFromBalanceAction(string id, int taken) : BalanceAction(id, taken)
{
    public override string actionId => "economics.balances.subtract";

    public override void updatePlayer(Player player) => player.coreData.balances.subtractFromBalance(currency, amount);
}
