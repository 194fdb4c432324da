/*
 * Applies a gain or a spend to the coins in a player record, as the effect of the coin actions.
 */
namespace Brindlewick.Game.Economy.Currencies;

public static class CoinsPendingActionUtils
{
    public static void addCoins(Player player, int coins) =>
        player.coreData.coins = Amounts.add(player.coreData.coins, coins);

    public static void subtractCoins(Player player, int coins) =>
        player.coreData.coins = Amounts.subtract(player.coreData.coins, coins);
}
