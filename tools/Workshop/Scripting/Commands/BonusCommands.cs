/*
 * Catches the flying bonus and later checks what it paid. The catch stores the currency, the
 * balance and the prize in fields, which the check reads, so both must run on the same instance,
 * the catch first.
 */
using Brindlewick.Game.Economy.Bonuses.FlyingBonus;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>
/// <c>catch-balloon</c> taps the flying bonus, which never stands still for <c>tap</c>.
/// <c>expect-balloon-prize N</c> checks that its prize has been paid N times since.
/// </summary>
public sealed class BonusCommands : IScriptCommands
{
    private string currency = "coins";
    private int amountBefore;
    private int prize;

    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["catch-balloon"] = (game, _) => Catch(game),
            ["expect-balloon-prize"] = (_, with) => ExpectPrize(with.Integer()),
        };

    private void Catch(GameDriver game)
    {
        game.Until(() => GameDriver.TryFind("flying-bonus") != null, "the flying bonus");
        var reward = FlyingBonusManager.Instance.getRewardById(FlyingBonusManager.Instance.currentRewardIndex);
        // The balance is read before the tap, or the prize would already be part of it.
        currency = reward.rewardType.ToString().ToLowerInvariant();
        (amountBefore, prize) = (EconomyDriver.Get(currency), (int)reward.prize.quantity);
        game.TryTap("flying-bonus");
    }

    private void ExpectPrize(int times)
    {
        // Compares at once, without waiting. With 100 before and a prize of 25, two payments must
        // leave 150; other changes to this currency count too.
        int gained = EconomyDriver.Get(currency) - amountBefore;
        if (gained != prize * times)
            throw new DriverException($"Expected {prize * times} more {currency}, but there are {gained}.");
    }
}
