/*
 * Reads and writes four fields under the same keys in both directions, so a key renamed in one
 * method but not the other would lose its value on a round trip.
 */
namespace Brindlewick.Game.Events.MagicBalls;

/// <summary>A player's part in one league. No server sends it yet.</summary>
public sealed class MagicBallsEvent : JSONSupport
{
    public int eventId;
    public int balls;
    public List<string> league = [];
    public int matching;

    public override JSONObject toJSON() =>
        new JSONObject().set("eventId", eventId).set("balls", balls).set("league", league).set("matching", matching);

    public override void fromJSON(JSONObject obj)
    {
        eventId = obj.getInt("eventId");
        balls = obj.getInt("balls");
        league = obj.readArrayString("league");
        matching = obj.getInt("matching");
    }
}
