/*
 * Carries the start of the energy sale in the player's record, written and read under the same
 * JSON key.
 */
namespace Brindlewick.Game.Events.EnergySale;

public sealed class PlayerEnergySaleEvent : JSONSupport
{
    private const string KEY = "energySaleEventStart";

    /// <summary>Not set between two sales.</summary>
    public BackendTime energySaleEventStart;

    public override JSONObject toJSON() => new JSONObject().set(KEY, energySaleEventStart);

    public override void fromJSON(JSONObject obj) => energySaleEventStart = obj.getTime(KEY);
}
