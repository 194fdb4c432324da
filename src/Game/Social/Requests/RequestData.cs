namespace Brindlewick.Game.Social.Requests;

/// <summary>A request on its way to another player.</summary>
public sealed class RequestData(string requestType, string recipientId) : JSONSupport
{
    public const string FRIEND_REQUEST = "friend-request";
    public const string ASK_ENERGY = "ask-energy";
    public const string SEND_ENERGY = "send-energy";

    public string requestType = requestType;
    public string recipientId = recipientId;

    public RequestData()
        : this("", "") { }

    /// <summary>The same for requests of one kind to one player.</summary>
    public string getToken() => $"{requestType}::{recipientId}";

    public override JSONObject toJSON() =>
        new JSONObject().set("recipientId", recipientId).set("requestType", requestType);

    public override void fromJSON(JSONObject obj)
    {
        recipientId = obj.getString("recipientId") ?? "";
        requestType = obj.getString("requestType") ?? "";
    }
}
