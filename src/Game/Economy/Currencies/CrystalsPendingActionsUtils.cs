/*
 * Applies a gain or a spend to the crystals in a player record; the crystal actions pass these
 * methods as their effect.
 */
namespace Brindlewick.Game.Economy.Currencies;

public static class CrystalsPendingActionsUtils
{
    public static void addCrystals(Player player, int crystals) =>
        player.coreData.crystals = Amounts.add(player.coreData.crystals, crystals);

    public static void subtractCrystals(Player player, int crystals) =>
        player.coreData.crystals = Amounts.subtract(player.coreData.crystals, crystals);
}
