/*
 * Holds a request's type and recipient and converts them to and from JSON; both start empty in the
 * parameterless constructor, and fromJSON turns a null string into an empty one.
 */
namespace Brindlewick.Game.Social.Friends;

/// <summary>A request on its way to another player.</summary>
public sealed class RequestData(string requestType, string recipientId) : JSONSupport
{
    public string requestType = requestType;
    public string recipientId = recipientId;

    public RequestData()
        : this("", "") { }

    public override JSONObject toJSON() =>
        new JSONObject().set("recipientId", recipientId).set("requestType", requestType);

    public override void fromJSON(JSONObject obj)
    {
        recipientId = obj.getString("recipientId") ?? "";
        requestType = obj.getString("requestType") ?? "";
    }
}
