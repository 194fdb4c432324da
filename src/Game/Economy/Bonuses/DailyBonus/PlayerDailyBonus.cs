namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>The spins of the last day on which the wheel was played.</summary>
public sealed class PlayerDailyBonus : JSONSupport
{
    /// <summary>When that day's first prize was collected.</summary>
    public BackendTime lastDailyBonus;
    public int spins;

    public override JSONObject toJSON() => new JSONObject().set("lastDailyBonus", lastDailyBonus).set("spins", spins);

    public override void fromJSON(JSONObject obj) =>
        (lastDailyBonus, spins) = (obj.getTime("lastDailyBonus"), obj.getInt("spins"));
}
