namespace Brindlewick.Game.Economy.Energy;

/// <summary>The saved energy. Points that regenerated since the last write are not in it: readers add them.</summary>
public sealed class PlayerEnergyInfo : JSONSupport
{
    public int energy;

    /// <summary>When the next point is due; unset while energy is at or above the maximum.</summary>
    public BackendTime nextEnergyTime;

    /// <summary>Crystal refills that count for the price, before the decay since <see cref="lastRefillTime"/>.</summary>
    public int energyRefillStep;
    public int energyVideoRefillStep;
    public BackendTime lastRefillTime;
    public BackendTime lastRefillForCrystalsTime;
    public BackendTime lastEnergyForVideoTime;
    public BackendTime unlimitedEnergyStart;
    public long unlimitedEnergyDuration;

    // Written into the record by grants, and waiting for the energy manager to take them over.
    public int boughtEnergy;
    public long boughtEnergyTime;
    public ExtraEnergy? boughtExtraEnergy;

    public ExtraEnergyInfo extraEnergyInfo = new();

    public override JSONObject toJSON()
    {
        var json = new JSONObject();
        json.set("energy", energy);
        json.set("nextEnergyTime", nextEnergyTime);
        json.set("energyRefillStep", energyRefillStep);
        json.set("energyVideoRefillStep", energyVideoRefillStep);
        json.set("lastRefillTime", lastRefillTime);
        // The key says "next", but saved records hold the last video's time under it.
        json.set("nextEnergyForVideoTime", lastEnergyForVideoTime);
        json.set("unlimitedEnergyStart", unlimitedEnergyStart);
        json.set("unlimitedEnergyDuration", unlimitedEnergyDuration);
        json.set("boughtEnergy", boughtEnergy);
        json.set("boughtEnergyTime", boughtEnergyTime);
        json.set("lastRefillForCrystalsTime", lastRefillForCrystalsTime);
        json.set("extraEnergyInfo", extraEnergyInfo);
        json.set("boughtExtraEnergy", boughtExtraEnergy);
        return json;
    }

    public override void fromJSON(JSONObject obj)
    {
        energy = obj.getInt("energy");
        nextEnergyTime = obj.getTime("nextEnergyTime");
        energyRefillStep = obj.getInt("energyRefillStep");
        energyVideoRefillStep = obj.getInt("energyVideoRefillStep");
        lastRefillTime = obj.getTime("lastRefillTime");
        lastEnergyForVideoTime = obj.getTime("nextEnergyForVideoTime");
        unlimitedEnergyStart = obj.getTime("unlimitedEnergyStart");
        unlimitedEnergyDuration = obj.getLong("unlimitedEnergyDuration");
        boughtEnergy = obj.getInt("boughtEnergy");
        boughtEnergyTime = obj.getLong("boughtEnergyTime");
        lastRefillForCrystalsTime = obj.getTime("lastRefillForCrystalsTime");
        extraEnergyInfo = obj.readKey<ExtraEnergyInfo>("extraEnergyInfo");
        boughtExtraEnergy = obj.readOptionalKey<ExtraEnergy>("boughtExtraEnergy");
    }
}
