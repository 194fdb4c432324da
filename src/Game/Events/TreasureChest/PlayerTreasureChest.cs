/*
 * Keeps one player's start time, start level and gift mark for the chest event. The JSON keys are
 * shared by toJSON and fromJSON, so renaming one needs the same change in both.
 */
namespace Brindlewick.Game.Events.TreasureChest;

public sealed class PlayerTreasureChest : JSONSupport
{
    public BackendTime eventStartDate;

    /// <summary>1 once the chest was received.</summary>
    public int gift;
    public int eventStartLevel;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("eventStartDate", eventStartDate)
            .set("gift", gift)
            .set("eventStartLevel", eventStartLevel);

    public override void fromJSON(JSONObject obj)
    {
        eventStartDate = obj.getTime("eventStartDate");
        gift = obj.getInt("gift");
        eventStartLevel = obj.getInt("eventStartLevel");
    }
}
