namespace Brindlewick.Game.Social.Requests;

/// <summary>A request that has come from another player: one of the player's messages.</summary>
public sealed class RequestInfo : IFriendInfo, IJsonSupportRead
{
    public string requestId = "";
    public string fromId = "";
    public string requestType = "";
    public BackendTime requestDate;

    /// <summary>The sender's.</summary>
    public PlayerProfile profile { get; set; } = new();

    public string friendId => fromId;

    public void fromJSON(JSONObject obj)
    {
        requestId = obj.getString("requestId") ?? "";
        fromId = obj.getString("fromId") ?? "";
        requestType = obj.getString("requestType") ?? "";
        requestDate = obj.getTime("requestDate");
        profile = obj.readKey<PlayerProfile>("profile");
    }
}
