/*
 * Lets balances and gifts be read and written by Booster instead of by balance id. The
 * PlayerBalances methods translate through BoosterManager.getBoosterId, and the BonusGift ones
 * forward to the gift's balances, so both follow the same rules.
 */
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Boosters;

/// <summary>Reads and writes boosters where they live: among the named balances.</summary>
public static class BoostersBalanceReader
{
    public static int getBoosterQuantity(this PlayerBalances balances, Booster booster) =>
        balances.getBalance(BoosterManager.getBoosterId(booster));

    public static int getBoosterQuantity(this BonusGift gift, Booster booster) =>
        gift.balances.getBoosterQuantity(booster);

    public static void setBoosterQuantity(this PlayerBalances balances, Booster booster, int amount) =>
        balances.setBalance(BoosterManager.getBoosterId(booster), amount);

    public static void setBoosterQuantity(this BonusGift gift, Booster booster, int amount) =>
        gift.balances.setBoosterQuantity(booster, amount);

    /// <summary>
    /// Boosters with no positive amount are left out: 2 Breakdown and 0 Supercharger give one
    /// entry. BoosterManager.getBoostersPurchaseConfirmation counts on this to recognise a grant of
    /// a single kind.
    /// </summary>
    public static Dictionary<Booster, int> getBoostersQuantities(this PlayerBalances balances) =>
        BoosterManager
            .SupportedBoosters.Where(booster => balances.getBoosterQuantity(booster) > 0)
            .ToDictionary(booster => booster, balances.getBoosterQuantity);

    public static Dictionary<Booster, int> getBoostersQuantities(this BonusGift gift) =>
        gift.balances.getBoostersQuantities();

    /// <summary>
    /// Sets amounts and does not add them, so an entry of 2 turns 3 into 2. Boosters missing from
    /// the dictionary keep their amounts.
    /// </summary>
    public static void setBoosters(this BonusGift gift, Dictionary<Booster, int> boosters)
    {
        foreach (var (booster, amount) in boosters)
            gift.setBoosterQuantity(booster, amount);
    }
}
