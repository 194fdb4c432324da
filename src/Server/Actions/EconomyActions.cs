namespace Brindlewick.Server.Actions;

internal static class EconomyActions
{
    public static void AddTo(ActionTable actions)
    {
        actions.On("economics.coins.add-coins", (player, parcel) => player.Coins.Add(parcel.Amount("coins")));
        actions.On("economics.coins.use-coins", (player, parcel) => player.Coins.Spend(parcel.Amount("coins")));
        actions.On("merge.energy.save", SaveEnergy);
        actions.Replace("merge.experience.save", at: "mergeData.experienceInfo");
    }

    // Bought energy is changed only by grants and by its own action, so a save must not carry the game's copy.
    private static void SaveEnergy(PlayerRecord player, Parcel parcel)
    {
        var stored = player.Root.ObjectAt("mergeData.energyInfo");
        var saved = parcel.Object("energyInfo");
        saved.Keep(stored, "boughtEnergy", "boughtEnergyTime");
        stored.ReplaceWith(saved);
    }
}
