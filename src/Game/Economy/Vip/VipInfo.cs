/*
 * Stores when a VIP period began, how long it lasts and how many inventory slots it added, with
 * JSON and equality support. VipManager saves a new record whenever a period starts, grows or
 * ends.
 */
namespace Brindlewick.Game.Economy.Vip;

/// <summary>The current period of the VIP account.</summary>
public sealed class VipInfo : JSONSupport, IEquatable<VipInfo>
{
    public BackendTime startTime;
    /// <summary>
    /// In milliseconds: a 30-minute trial is 1,800,000 and one day is 86,400,000. Zero means that
    /// no period is running.
    /// </summary>
    public long duration;
    public int inventorySlotsAdded;

    /// <summary>The player has had a period, trial or paid, so no trial is offered any more.</summary>
    public bool rvWatched;

    /// <summary>
    /// rvWatched is not compared, so records that differ only in it are equal. GetHashCode uses the
    /// same three fields and must stay in step.
    /// </summary>
    public bool Equals(VipInfo? other) =>
        other != null
        && startTime == other.startTime
        && duration == other.duration
        && inventorySlotsAdded == other.inventorySlotsAdded;

    public override bool Equals(object? obj) => Equals(obj as VipInfo);

    public override int GetHashCode() => HashCode.Combine(startTime.asBackendTime, duration, inventorySlotsAdded);

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("startTime", startTime)
            .set("duration", duration)
            .set("inventorySlotsAdded", inventorySlotsAdded)
            .set("rvWatched", rvWatched);

    public override void fromJSON(JSONObject obj)
    {
        startTime = obj.getTime("startTime");
        duration = obj.getLong("duration");
        inventorySlotsAdded = obj.getInt("inventorySlotsAdded");
        rvWatched = obj.getBool("rvWatched");
    }
}
