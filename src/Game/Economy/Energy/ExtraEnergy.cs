namespace Brindlewick.Game.Economy.Energy;

/// <summary>A raise of the energy maximum by an amount, for a duration in milliseconds.</summary>
public sealed class ExtraEnergy : JSONSupport
{
    public int amount;
    public long duration;

    public override JSONObject toJSON() => new JSONObject().set("duration", duration).set("amount", amount);

    public override void fromJSON(JSONObject obj)
    {
        duration = obj.getLong("duration");
        amount = obj.getInt("amount");
    }
}
