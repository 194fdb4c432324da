/*
 * Applies what changes a player's means: coins, crystals, named balances, energy and experience,
 * along with purchases and payments. Currencies move by amounts through a Counter, whereas energy
 * and experience arrive as whole objects that are checked before they are stored. Handlers change
 * the record step by step and rely on ActionTable.Apply to undo a half-done action when a later
 * step throws.
 */
namespace Brindlewick.Server.Actions;

internal static class EconomyActions
{
    public static void AddTo(ActionTable actions)
    {
        AddCurrency(actions, "coins", player => player.Coins);
        AddCurrency(actions, "crystals", player => player.Crystals);
        actions.On(
            "economics.balances.add",
            (player, parcel) => BalanceOf(player, parcel).Add(parcel.Data.Positive("amount"))
        );
        actions.On(
            "economics.balances.subtract",
            (player, parcel) => BalanceOf(player, parcel).Spend(parcel.Data.Positive("amount"))
        );
        actions.On("economics.transactions.buy-inner-product", BuyInnerProduct);
        actions.On("economics.transactions.record-payment", RecordPayment);
        actions.On("economics.progressivePrice.update", SaveProgressivePrice);
        actions.Replace("economics.vip.save-info", at: "coreData.vipInfo");
        actions.On("merge.energy.save", SaveEnergy);
        actions.On("merge.energy.use-bought", UseBoughtEnergy);
        actions.On("merge.experience.save", SaveExperience);
        actions.On("merge.experience-lock.save", SaveExperienceLock);
    }

    /// <summary>
    /// The name makes both the action types and the parameter's key: "coins" gives
    /// economics.coins.add-coins, economics.coins.cheats-add-coins and economics.coins.use-coins,
    /// each reading "coins". The purse is a function because the table is built before there is a
    /// player to take a counter from.
    /// </summary>
    private static void AddCurrency(ActionTable actions, string name, Func<PlayerRecord, Counter> purse)
    {
        ActionHandler add = (player, parcel) => purse(player).Add(parcel.Amount(name));
        actions.On($"economics.{name}.add-{name}", add);
        actions.On($"economics.{name}.cheats-add-{name}", add);
        actions.On($"economics.{name}.use-{name}", (player, parcel) => purse(player).Spend(parcel.Amount(name)));
    }

    private static Counter BalanceOf(PlayerRecord player, Parcel parcel) => player.Balance(parcel.Text("currency"));

    private static void BuyInnerProduct(PlayerRecord player, Parcel parcel)
    {
        // Both prices are spent before the benefit is granted, so a Spend that throws leaves
        // nothing granted.
        player.Coins.Spend(Price("coinsPrice"));
        player.Crystals.Spend(Price("crystalsPrice"));
        player.Grant(parcel.Object("benefit"), parcel);

        // A price that is left out counts as 0, but one that is present must be a number of 0 or
        // more. With only a coinsPrice of 50, the purchase spends 50 coins and 0 crystals.
        long Price(string key) => parcel.Data.ContainsKey(key) ? parcel.Amount(key) : 0;
    }

    private static void RecordPayment(PlayerRecord player, Parcel parcel)
    {
        var payment = parcel.Object("payment");
        var history = player.Core.ArrayAt("transactions");
        // A payment reported twice is recorded once, and the first report stands; an upsert would
        // let the later one replace it.
        if (history.Find("transactionId", payment["transactionId"]) is null)
            history.Add(payment);
    }

    private static void SaveProgressivePrice(PlayerRecord player, Parcel parcel) =>
        player
            .Core.ArrayAt("playerProgressivePrice.progressivePrices")
            .Upsert(parcel.Object("progressivePrices"), by: "progressiveId");

    private static void SaveExperienceLock(PlayerRecord player, Parcel parcel) =>
        player.Root.ArrayAt("mergeData.experienceLocks").Upsert(parcel.Object("experienceLock"), by: "groupId");

    // Bought energy is changed only by grants and by its own action, so a save must not carry the game's copy.
    private static void SaveEnergy(PlayerRecord player, Parcel parcel)
    {
        var saved = parcel.Object("energyInfo");
        PlayerRecord.EnsurePossible(saved, "energy", int.MaxValue);
        // The stored values must be taken over before ReplaceWith, which overwrites the object
        // they are read from.
        saved.Keep(player.Energy, "boughtEnergy", "boughtEnergyTime");
        player.Energy.ReplaceWith(saved);
    }

    private static void SaveExperience(PlayerRecord player, Parcel parcel)
    {
        var saved = parcel.Object("experienceInfo");
        // The level is checked against the last one before anything is stored.
        PlayerRecord.EnsurePossible(saved, "level", PlayerRecord.LastLevel);
        player.Root.SetAt("mergeData.experienceInfo", saved);
    }

    // This adds no energy: the save that follows it does.
    private static void UseBoughtEnergy(PlayerRecord player, Parcel parcel)
    {
        // Both amounts must be sent, with 0 for the kind that is not used, since Amount throws on
        // a missing parameter.
        new Counter(player.Energy, "boughtEnergy").Spend(parcel.Amount("useEnergy"));
        new Counter(player.Energy, "boughtEnergyTime", long.MaxValue).Spend(parcel.Amount("useUnlimitedTime"));
        player.Energy.Remove("boughtExtraEnergy");
    }
}
