/*
 * Holds the player's season pass record as read from JSON: the passes that are over and the status
 * of the latest one. PlayerBattlePass only reads, while each past event can also write itself.
 */
namespace Brindlewick.Game.Events.BattlePass;

public sealed class PlayerBattlePass : IJsonSupportRead
{
    /// <summary>Oldest first.</summary>
    public List<BattlePassPastEvent> finishedEvents = [];

    /// <summary>The pass that runs, or ran last.</summary>
    public BattlePassStatus activeBattlePass = new();

    public void fromJSON(JSONObject obj)
    {
        finishedEvents = obj.readArray<BattlePassPastEvent>("finishedEvents");
        activeBattlePass = obj.readKey<BattlePassStatus>("activeBattlePass");
    }
}

public sealed class BattlePassPastEvent : JSONSupport
{
    public string? pastBattlePassId;
    public BackendTime finishedTime;

    /// <summary>
    /// The keys here must match those in fromJSON below, or a saved event would lose its id or its
    /// finishing time when it is read back.
    /// </summary>
    public override JSONObject toJSON() =>
        new JSONObject().set("pastBattlePassId", pastBattlePassId).set("finishedTime", finishedTime);

    public override void fromJSON(JSONObject obj)
    {
        pastBattlePassId = obj.getString("pastBattlePassId");
        finishedTime = obj.getTime("finishedTime");
    }
}
