namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>The spins of the last day on which the wheel was played, and the prize of a spin that waits to be taken.</summary>
public sealed class PlayerDailyBonus : JSONSupport
{
    /// <summary>When that day's first prize was collected.</summary>
    public BackendTime lastDailyBonus;
    public int spins;

    /// <summary>
    /// Where the last spin stopped while its prize has not been taken, or null. It is kept from the moment the wheel
    /// starts, so that leaving the game before "Get reward" can neither lose the prize nor draw it again.
    /// </summary>
    public int? prizeSector;

    /// <summary>What that prize is multiplied by: more than 1 for a spin paid with crystals.</summary>
    public int prizeMultiplier = 1;

    public override JSONObject toJSON()
    {
        var json = new JSONObject().set("lastDailyBonus", lastDailyBonus).set("spins", spins);
        return prizeSector is { } sector
            ? json.set("prizeSector", sector).set("prizeMultiplier", prizeMultiplier)
            : json;
    }

    public override void fromJSON(JSONObject obj)
    {
        (lastDailyBonus, spins) = (obj.getTime("lastDailyBonus"), obj.getInt("spins"));
        prizeSector = obj.hasKey("prizeSector") ? obj.getInt("prizeSector") : null;
        prizeMultiplier = obj.hasKey("prizeMultiplier") ? obj.getInt("prizeMultiplier") : 1;
    }
}
