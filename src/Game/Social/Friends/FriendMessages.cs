/*
 * Defines the JSON bodies that ApiFriends exchanges with the server: the records write a request,
 * and the classes read an answer. The key strings are the agreement with the server, so renaming a
 * C# member is harmless, but changing a key is not.
 */
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Social.Friends;

public sealed record ApiGetFriendsRequest(List<FriendSocialId> socialFriends) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("socialFriends", socialFriends);
}

public sealed record ApiSingleFriendRequest(string shortFriendId) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("shortFriendId", shortFriendId);
}

/// <summary>
/// Takes a Guid where its neighbours take strings, so likePlayer has to parse the id first.
/// </summary>
public sealed record ApiLike(Guid friendId) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("friendId", friendId);
}

public sealed record ApiDeleteFriend(string friendId) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("friendId", friendId);
}

public sealed record ApiConfirmRequests(List<string> requestIds) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("requestIds", requestIds);
}

/// <summary>
/// Confirms a single friend request, whose answer reports the outcome for that one;
/// ApiConfirmRequests takes a whole list and gets only success or failure.
/// </summary>
public sealed record ApiConfirmRequest(string requestId) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("requestId", requestId);
}

/// <summary>
/// Carries the whole buffer of ApiFriends in one call.
/// </summary>
public sealed record ApiSendRequests(List<RequestData> requests) : IJsonSupportWrite
{
    public JSONObject toJSON() => new JSONObject().set("requests", requests);
}

public sealed class ApiGetFriendsResponse : IJsonSupportRead
{
    public FriendsList friendsList = new();

    public void fromJSON(JSONObject obj) => friendsList = obj.readKey<FriendsList>("friendsList");
}

public sealed class ApiSingleFriendResponse : IJsonSupportRead
{
    public PlayerShort? friend;

    /// <summary>
    /// The friend is optional, so an answer can succeed and still make getSingleFriend return null.
    /// </summary>
    public void fromJSON(JSONObject obj) => friend = obj.readOptionalKey<PlayerShort>("friend");
}

public sealed class ApiGetPendingRequestsResponse : IJsonSupportRead
{
    public List<RequestInfo> requests = [];

    public void fromJSON(JSONObject obj) => requests = obj.readArray<RequestInfo>("requests");
}

/// <summary>
/// Both flags false is a valid answer, which confirmFriendRequest turns into Failed.
/// </summary>
public sealed class ApiConfirmFriendResponse : IJsonSupportRead
{
    public bool friendAdded;
    public bool tooManyFriends;

    public void fromJSON(JSONObject obj) =>
        (friendAdded, tooManyFriends) = (obj.getBool("friendAdded"), obj.getBool("tooManyFriends"));
}
