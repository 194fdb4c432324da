/*
 * Keeps the player's saved state of the event and converts it to and from JSON. toJSON and
 * fromJSON must use the same four keys, since a field left out of either would not survive saving
 * and loading.
 */
namespace Brindlewick.Game.Events.TileTrials;

public sealed class PlayerTileTrialsEvent : JSONSupport
{
    /// <summary>Not set while no event runs.</summary>
    public BackendTime tileTrialsEventStart;
    public TileTrialsSetData tileTrialsSetData = new();

    /// <summary>When a video last advanced a tile.</summary>
    public BackendTime rvWatchedTime;
    public int nextProgressRewardIndex;

    /// <summary>
    /// A set without tiles is written as null instead of as an empty object.
    /// </summary>
    public override JSONObject toJSON() =>
        new JSONObject()
            .set("tileTrialsEventStart", tileTrialsEventStart)
            .set("tileTrialsSetData", tileTrialsSetData.tileTasks.Count > 0 ? tileTrialsSetData : null)
            .set("rvWatchedTime", rvWatchedTime)
            .set("nextProgressRewardIndex", nextProgressRewardIndex);

    public override void fromJSON(JSONObject obj)
    {
        tileTrialsEventStart = obj.getTime("tileTrialsEventStart");
        tileTrialsSetData = obj.readKey<TileTrialsSetData>("tileTrialsSetData");
        rvWatchedTime = obj.getTime("rvWatchedTime");
        nextProgressRewardIndex = obj.getInt("nextProgressRewardIndex");
    }
}
