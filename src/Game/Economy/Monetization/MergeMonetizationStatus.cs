namespace Brindlewick.Game.Economy.Monetization;

/// <summary>What videos have paid for on the board, counted for a day or for a session.</summary>
public sealed class MergeMonetizationStatus : JSONSupport
{
    public int rvSpeedUps;
    public int rvUnlockedBubbles;
    public BackendTime lastUpdate = BackendTime.Unknown;

    /// <summary>The player's total of merges when a bubble was last opened by video.</summary>
    public int mergesOnLastRvBubble;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("rvSpeedUps", rvSpeedUps)
            .set("rvUnlockedBubbles", rvUnlockedBubbles)
            .set("lastUpdate", lastUpdate)
            .set("mergesOnLastRvBubble", mergesOnLastRvBubble);

    public override void fromJSON(JSONObject obj)
    {
        rvSpeedUps = obj.getInt("rvSpeedUps");
        rvUnlockedBubbles = obj.getInt("rvUnlockedBubbles");
        lastUpdate = obj.getTime("lastUpdate");
        mergesOnLastRvBubble = obj.getInt("mergesOnLastRvBubble");
    }
}
