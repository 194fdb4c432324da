namespace Brindlewick.Game.Economy.Energy;

/// <summary>Marks granted energy as taken over. The energy itself comes with the save that follows.</summary>
public sealed class EnergyUseBoughtEnergyAction(int useEnergy, long useUnlimitedTime) : MergePendingAction
{
    public override string actionId => "merge.energy.use-bought";

    public override JSONObject getActionParams() =>
        new JSONObject().set("useEnergy", useEnergy).set("useUnlimitedTime", useUnlimitedTime);

    public override void updatePlayer(MergePlayer player)
    {
        var info = player.energyInfo;
        info.boughtEnergy = Amounts.subtract(info.boughtEnergy, useEnergy);
        info.boughtEnergyTime = Math.Max(info.boughtEnergyTime - useUnlimitedTime, 0);
        info.boughtExtraEnergy = null;
    }
}
