/*
 * Defines the pending changes of coins and crystals as variations of one base class. A subclass
 * supplies the currency, the verb, the amount and the function that edits the player record; the
 * base builds the id and parameters and runs the function in updatePlayer. The direction lies in
 * that function, not in the sign of the amount.
 */
namespace Brindlewick.Game.Economy.Currencies;

/// <summary>A change of the coins or the crystals by one amount, sent under the currency's name.</summary>
public abstract class CurrencyAction(string currency, string verb, int amount, Action<Player, int> change)
    : PendingAction
{
    /// <summary>
    /// AddCoinsAction gives "economics.coins.add-coins". The same currency string is the key of the
    /// amount below, so renaming it changes both.
    /// </summary>
    public override string actionId => $"economics.{currency}.{verb}";

    public override JSONObject getActionParams() => new JSONObject().set(currency, amount);

    public override void updatePlayer(Player player) => change(player, amount);
}

public sealed class AddCoinsAction(int coins)
    : CurrencyAction("coins", "add-coins", coins, CoinsPendingActionUtils.addCoins);

public sealed class UseCoinsAction(int coins)
    : CurrencyAction("coins", "use-coins", coins, CoinsPendingActionUtils.subtractCoins);

public sealed class CheatAddCoins(int cheatedCoins)
    : CurrencyAction("coins", "cheats-add-coins", cheatedCoins, CoinsPendingActionUtils.addCoins);

public sealed class AddCrystalsAction(int crystals)
    : CurrencyAction("crystals", "add-crystals", crystals, CrystalsPendingActionsUtils.addCrystals);

public sealed class UseCrystalsAction(int crystals)
    : CurrencyAction("crystals", "use-crystals", crystals, CrystalsPendingActionsUtils.subtractCrystals);

public sealed class CheatAddCrystals(int cheatedCrystals)
    : CurrencyAction("crystals", "cheats-add-crystals", cheatedCrystals, CrystalsPendingActionsUtils.addCrystals);
