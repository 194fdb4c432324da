/*
 * Identifies a player on a social network by provider and user id, and joins the two into the key
 * that FriendsManager uses to match the server's friends with network accounts; the extension
 * builds the same identity from a SocialFriend, with Facebook as provider.
 */
using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Game.Social.Friends;

/// <summary>Who a player is on a social network.</summary>
public sealed class FriendSocialId : JSONSupport
{
    public string? providerId;
    public string? userId;

    public string key => $"{providerId}:{userId}";

    public override JSONObject toJSON() => new JSONObject().set("providerId", providerId).set("userId", userId);

    public override void fromJSON(JSONObject obj)
    {
        providerId = obj.getString("providerId");
        userId = obj.getString("userId");
    }
}

public static class FriendSocialIdExtensions
{
    public static FriendSocialId getFriendSocialId(this SocialFriend friend) =>
        new() { providerId = SocialAuthData.ID_FACEBOOK, userId = friend.id };
}
