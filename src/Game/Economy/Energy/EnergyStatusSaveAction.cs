namespace Brindlewick.Game.Economy.Energy;

/// <summary>Saves the energy record, except for the bought amounts: grants and their take-over own those.</summary>
public sealed class EnergyStatusSaveAction(PlayerEnergyInfo energyInfo) : MergeSaveAction
{
    // A snapshot: a later grant changes the live record, and replaying that record would apply the grant twice.
    private readonly JSONObject saved = energyInfo.toJSON();

    public override string actionId => "merge.energy.save";

    public override JSONObject getActionParams() => new JSONObject().set("energyInfo", saved);

    public override void updatePlayer(MergePlayer player)
    {
        var info = saved.read<PlayerEnergyInfo>();
        info.boughtEnergy = player.energyInfo.boughtEnergy;
        info.boughtEnergyTime = player.energyInfo.boughtEnergyTime;
        player.energyInfo = info;
    }
}
