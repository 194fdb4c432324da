/*
 * Keeps a queue of temporary raises of the energy maximum, each starting where the one before it
 * ends. Reads through hasInfo() first drop what has expired, so they can change the list. List
 * order is time order, and both addInfo() and getEndTime() rely on the last entry ending last.
 */
namespace Brindlewick.Game.Economy.Energy;

/// <summary>Raises of the energy maximum. They run one after another, but a queued one counts at once.</summary>
public sealed class ExtraEnergyInfo : JSONSupport
{
    public List<ExtraEnergyOneInfo> extraEnergyInfos = [];

    public void recalculate() => dropExpired(BackendTime.BackendNow);

    public bool hasInfo()
    {
        recalculate();
        return extraEnergyInfos.Count > 0;
    }

    /// <summary>Queues a raise granted at the given time, so that replaying the grant gives the same record.</summary>
    public void addInfo(ExtraEnergy? extraEnergy, BackendTime grantTime)
    {
        if (extraEnergy == null)
            return;
        dropExpired(grantTime);
        // After the drop, the last end is not before the grant. Raises of 10 for 1000 ms and 5 for
        // 2000 ms, both granted at 0, end at 1000 and 3000. The sum is 15 up to 1000, then 5 up to
        // 3000.
        var startTime = extraEnergyInfos.LastOrDefault()?.endTime ?? grantTime;
        extraEnergyInfos.Add(new ExtraEnergyOneInfo { startTime = startTime, extraEnergy = extraEnergy });
    }

    public int getExtraEnergy() => hasInfo() ? extraEnergyInfos.Sum(info => info.extraEnergy.amount) : 0;

    public BackendTime getEndTime() => hasInfo() ? extraEnergyInfos[^1].endTime : BackendTime.Unknown;

    public override JSONObject toJSON() => new JSONObject().set("extraEnergyInfos", extraEnergyInfos);

    public override void fromJSON(JSONObject obj) =>
        extraEnergyInfos = obj.readArray<ExtraEnergyOneInfo>("extraEnergyInfos");

    /// <summary>
    /// The comparison is strict, so a raise still counts at its exact end time.
    /// </summary>
    private void dropExpired(BackendTime time) => extraEnergyInfos.RemoveAll(info => time > info.endTime);
}

public sealed class ExtraEnergyOneInfo : JSONSupport
{
    public BackendTime startTime;
    public ExtraEnergy extraEnergy = new();

    public BackendTime endTime => startTime + extraEnergy.duration;

    public override JSONObject toJSON() => new JSONObject().set("startTime", startTime).set("extraEnergy", extraEnergy);

    public override void fromJSON(JSONObject obj)
    {
        startTime = obj.getTime("startTime");
        extraEnergy = obj.readKey<ExtraEnergy>("extraEnergy");
    }
}
