/*
 * Fills two friend lists from the Graph API, one from /me/friends and one from
 * /me/invitable_friends. Both go through load, which takes the path, photo size, limit and target
 * list. The list objects stay the same: an answer clears and refills its list before the callback
 * hears the result.
 */
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Social.SignIn.Facebook;

/// <summary>A load that fails leaves its list empty.</summary>
public sealed class FacebookFriends(IFacebookSdk sdk, FacebookParams facebookParams) : SocialFriends
{
    public override List<SocialFriend> gameFriends { get; } = [];

    public override List<SocialFriend> invitableFriends { get; } = [];

    public override void initFriends(CallbackSuccess callback)
    {
        AnrCheck.setMessage("FB.loadFr");
        load("/me/friends", facebookParams.friendPhotoSize, facebookParams.friendsMax, gameFriends, callback);
    }

    public override void initInvitableFriends(CallbackSuccess callback) =>
        load(
            "/me/invitable_friends",
            facebookParams.invitablePhotoSize,
            facebookParams.invitableFriendsMax,
            invitableFriends,
            callback
        );

    /// <summary>
    /// A missing id or name becomes an empty string, while the photo is null if any step down to
    /// its url is missing.
    /// </summary>
    private static SocialFriend readFriend(JSONObject entry) =>
        new()
        {
            id = entry.getString("id") ?? "",
            name = entry.getString("name") ?? "",
            firstName = entry.getString("first_name"),
            photo = entry.getObject("picture")?.getObject("data")?.getString("url"),
        };

    private void load(string path, string photoSize, string limit, List<SocialFriend> into, CallbackSuccess callback) =>
        sdk.api(
            path,
            HttpMethod.Get,
            new() { ["fields"] = $"name,first_name,picture.width({photoSize}).height({photoSize})", ["limit"] = limit },
            answer =>
            {
                // Null for an error or an answer without a data array, which reports false; an
                // empty array also leaves the list empty but reports true.
                var entries = answer?.getArray("data");
                into.Clear();
                into.AddRange((entries ?? new()).getObjectEnumerator().OfType<JSONObject>().Select(readFriend));
                callback(entries != null);
            }
        );
}
