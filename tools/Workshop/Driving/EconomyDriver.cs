/*
 * Turns a wanted total into a backend action and queues it, so that a change takes the game's own
 * action route. Set first asks Get for the present value, then sends either the difference or the
 * new total, depending on the kind.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Workshop.Driving;

/// <summary>Reads and sets coins, crystals, energy, experience, the level, or a balance named by its id.</summary>
public static class EconomyDriver
{
    /// <summary>
    /// Any name without a case here is taken as a balance id, so a misspelt "coin" goes to
    /// BalancesManager.
    /// </summary>
    public static int Get(string what) =>
        what switch
        {
            "coins" => CoinsManager.Instance.coinsQuantity.value,
            "crystals" => CrystalsManager.Instance.crystalsQuantity.value,
            "energy" => EnergyManager.Instance.energyAmount.value,
            "experience" => ExperienceManager.Instance.experience.value,
            "level" => LevelManager.Instance.currentLevel,
            _ => BalancesManager.Instance.getBalance(what).value,
        };

    public static void Set(string what, int amount)
    {
        // With 120 coins, asking for 200 adds 80 and asking for 50 spends 70; energy, experience
        // and level ignore the difference and send totals.
        int change = amount - Get(what);
        ApiPendingActions.Instance.addAction(
            what switch
            {
                "coins" => change > 0 ? new CheatAddCoins(change) : new UseCoinsAction(-change),
                "crystals" => change > 0 ? new CheatAddCrystals(change) : new UseCrystalsAction(-change),
                "energy" => SaveEnergy(amount),
                "experience" => new ExperienceSaveAction(new() { level = Get("level"), experience = amount }),
                "level" => new ExperienceSaveAction(new() { level = amount }),
                _ => change > 0
                    ? new BalancesAddToBalanceAction(what, change)
                    : new BalancesSubtractFromBalanceAction(what, -change),
            }
        );
    }

    private static EnergyStatusSaveAction SaveEnergy(int amount)
    {
        // The wait for the next refill starts over at one full interval from the backend's present
        // time, whatever was left of it.
        var record = LocalApi.player.energyInfo;
        (record.energy, record.nextEnergyTime) = (amount, BackendTime.BackendNow + EnergyManager.REFILL_INTERVAL);
        return new EnergyStatusSaveAction(record);
    }
}
