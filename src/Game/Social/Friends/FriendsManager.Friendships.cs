/*
 * Decides what the player may do with another player, and carries out friend requests,
 * confirmations, deletions and likes. The checks read the lists that the last load left in
 * friends. The async methods change local state only after the server, or the super friend in the
 * case of a like, has accepted. A confirmed friend is not put into the lists here: the method only
 * marks them for the next reload.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Social.Friends;

public partial class FriendsManager
{
    /// <summary>Social friends and the built-in one come on top of these.</summary>
    public const int MAX_FRIENDS = 15;
    public const int MAX_LIKES = 999;

    private static List<Guid> likesPlayerId => Api.player.coreData.playerLikes;

    public static bool isFbFriend(IPlayerShort friend) => friend.socialAccount != null;

    public static bool isMe(IPlayerShort friend) => friend.fullId == Api.player.fullId;

    public bool canDeleteFriend(IPlayerShort friend) =>
        !isFbFriend(friend) && !isMe(friend) && friends.isGameFriend(friend.fullId);

    /// <summary>
    /// Leaves the friend limit out: with 15 game friends this can still be true while canAddFriend
    /// is false.
    /// </summary>
    public bool canAddFriendIfHasSlots(IPlayerShort friend) =>
        !isFbFriend(friend)
        && !isMe(friend)
        && !friends.isFriend(friend.fullId)
        && RequestsManager.Instance.canSendRequest(new(RequestData.FRIEND_REQUEST, friend.fullId));

    public bool canAddFriend(IPlayerShort friend) =>
        canAddFriendIfHasSlots(friend) && getGameFriendsCount() < MAX_FRIENDS;

    public async Task sendFriendRequest(IPlayerShort friend)
    {
        if (!canAddFriend(friend))
            return;
        await RequestsManager.Instance.sendRequest(
            friend,
            new(RequestData.FRIEND_REQUEST, friend.fullId),
            sendImmediately: true
        );
        AnalyticsManager.Instance.logSocialEvent(SocialAnalyticsEvents.SendFriendRequest);
    }

    public async Task<bool> confirmFriendRequest(RequestInfo request)
    {
        // This checks the player's own limit before asking the server; the TooManyFriends answer
        // below is about the other player's list.
        if (getGameFriendsCount() >= MAX_FRIENDS)
        {
            GameScene.activeScene?.showToast(Translation._("You have too many friends."));
            return false;
        }
        switch (await ApiFriends.Instance.confirmFriendRequest(request.requestId))
        {
            case AddFriendStatus.Success:
                // reloadFriends returns without loading unless this flag is set, so the new friend
                // appears only after the next reload.
                friendsReloadRequired = true;
                Log.Info("Friend added: " + request.fromId);
                AnalyticsManager.Instance.logSocialEvent(SocialAnalyticsEvents.AcceptFriendRequest);
                AnalyticsManager.Instance.logFriendAccepted(request);
                return true;
            case AddFriendStatus.TooManyFriends:
                GameScene.activeScene?.showToast(
                    Translation._("Can't accept request. The player has too many friends.")
                );
                return false;
            default:
                Log.Info("Failed: " + request.fromId);
                tellFriendsUnreached();
                return false;
        }
    }

    /// <summary>
    /// Said where a press has reached no one, since a list left as it was would not tell a failure from a wait.
    /// </summary>
    public static void tellFriendsUnreached() =>
        GameScene.activeScene?.showToast(Translation._("We cannot reach your friends just now."));

    /// <summary>False, and the friend stays, when the server has not heard of it.</summary>
    public async Task<bool> deleteFriend(IPlayerShort friend)
    {
        if (!await ApiFriends.Instance.deleteFriend(friend.fullId))
            return false;
        // The stored ids are built from these lists, so the friend has to leave them before the
        // write.
        friends.removeFriend(friend.fullId);
        writeFriendsToStorage();
        return true;
    }

    /// <summary>
    /// At 998 likes one more is possible and brings the profile to 999; a player already in the
    /// likes list cannot be liked again.
    /// </summary>
    public bool canSendLike(IPlayerShort friend) =>
        friend.profile.likes < MAX_LIKES && !likesPlayerId.Contains(JsonExtensions.stringToGuid(friend.fullId));

    /// <summary>True when the like counts; the friend's profile then shows it.</summary>
    public async Task<bool> trySendLike(IPlayerShort friend)
    {
        if (!canSendLike(friend))
            return false;
        // The super friend is tried first, and the server is asked only when that returns false.
        // Either success raises the count below by one.
        if (!SuperFriendManager.Instance.tryToLikeSuperFriend(friend) && !await sendLike(friend))
            return false;
        friend.profile.likes++;
        return true;
    }

    private async Task<bool> sendLike(IPlayerShort friend)
    {
        // A login during the await can replace this manager. likesPlayerId looks up the current
        // player at each use, so going on could record the like for somebody else.
        if (!await ApiFriends.Instance.likePlayer(friend.fullId) || !isInstanceActive)
            return false;
        likesPlayerId.Add(JsonExtensions.stringToGuid(friend.fullId));
        return true;
    }
}
