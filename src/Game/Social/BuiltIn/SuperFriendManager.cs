/*
 * Answers likes, energy requests and gifts for the built-in friend out of one SuperFriendRequests
 * record. init has to run first, as it takes that record from the local player and creates the
 * friend. The public try methods that return a bool give true once they have settled the matter,
 * and false if it concerns somebody else or, for energy, comes too soon. Changes to the record are
 * followed by updateBackend, which queues it for saving.
 */
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Social.BuiltIn;

/// <summary>Settles, without the server, all that passes between the player and the built-in friend.</summary>
public sealed class SuperFriendManager : Manager<SuperFriendManager>
{
    private SuperFriendRequests superFriendRequests = new();

    /// <summary>Null before init.</summary>
    public SuperPlayer? superFriend { get; private set; }

    /// <summary>He stays away until the friends tutorial is over.</summary>
    public bool isIntroduced => superFriend != null && TutorialManager.Instance.TutorialFriends.isFinished;

    public bool hasLike => superFriendRequests.hasLike;

    /// <summary>
    /// The three flags tell which actions are open at this moment, so they need reading anew after
    /// a like or a request.
    /// </summary>
    public OneFarmFriend.Params? superFriendToShow =>
        superFriend != null && isIntroduced
            ? new(
                superFriend,
                canAskLife: SuperFriendRequests.canSendRequest(superFriendRequests.lastAskEnergyTime),
                canSendLife: SuperFriendRequests.canSendRequest(superFriendRequests.lastSendEnergyTime),
                canSendLike: !hasLike
            )
            : null;

    /// <summary>
    /// The player's own id counts too, because the gift from this friend bears it.
    /// </summary>
    public static bool isFromSuperFriend(string id) => id == SuperPlayer.SUPER_FRIEND_ID || id == Api.player.fullId;

    public override void init()
    {
        superFriendRequests = LocalApi.player.superFriendRequests;
        superFriend = new();
        // Until the player has liked him he stands one below the maximum, which leaves room for
        // that like.
        superFriend.profile.likes = FriendsManager.MAX_LIKES - (hasLike ? 0 : 1);
    }

    public bool tryToLikeSuperFriend(IPlayerShort player)
    {
        if (player.fullId != SuperPlayer.SUPER_FRIEND_ID)
            return false;
        superFriendRequests.hasLike = true;
        updateBackend();
        return true;
    }

    public bool tryToAskEnergyFromSuperFriend(RequestData request) =>
        tryToTake(request, ref superFriendRequests.lastAskEnergyTime);

    public bool tryToSendEnergyToSuperFriend(RequestData request) =>
        tryToTake(request, ref superFriendRequests.lastSendEnergyTime);

    /// <summary>Lists his gift, once, for as long as it has not been answered.</summary>
    public void tryToAddRequestFromSuperFriend(List<RequestInfo> requests)
    {
        // The order matters: trySendEnergyBySuperFriend may create the gift as it is asked, and
        // the last test keeps a second copy out of the list.
        if (superFriend?.requestFromSuperFriend is { } gift && trySendEnergyBySuperFriend() && !requests.Contains(gift))
            requests.Add(gift);
    }

    /// <summary>Forgets his gift if it is among the messages that have been answered.</summary>
    public void applySuperFriendSendEnergyRequests(IEnumerable<RequestInfo> answered)
    {
        if (
            superFriendRequests.superFriendEnergyMassage == null
            || !answered.Contains(superFriend?.requestFromSuperFriend)
        )
            return;
        // Only the gift is cleared. The time it was sent stays, so answering it quickly does not
        // bring the next one sooner.
        superFriendRequests.superFriendEnergyMassage = null;
        updateBackend();
    }

    private bool trySendEnergyBySuperFriend()
    {
        if (!isIntroduced)
            return false;
        // A new gift needs a valid clock and a finished cooldown. It replaces one still
        // unanswered, so gifts do not pile up.
        if (
            BackendTime.isTimeValid
            && SuperFriendRequests.canSendRequest(superFriendRequests.lastSuperFriendSendEnergyTime)
        )
        {
            superFriendRequests.lastSuperFriendSendEnergyTime = BackendTime.BackendNow;
            superFriendRequests.superFriendEnergyMassage = new(RequestData.SEND_ENERGY, Api.player.fullId);
            updateBackend();
        }
        // Also true for an older gift that still waits, even if none was created just now.
        return superFriendRequests.superFriendEnergyMassage != null;
    }

    /// <summary>
    /// The time comes by reference, so the check and the new stamp fall on the same field. Asking
    /// for energy and sending it therefore cool down separately.
    /// </summary>
    private bool tryToTake(RequestData request, ref BackendTime lastTime)
    {
        if (request.recipientId != SuperPlayer.SUPER_FRIEND_ID || !SuperFriendRequests.canSendRequest(lastTime))
            return false;
        lastTime = BackendTime.BackendNow;
        updateBackend();
        return true;
    }

    /// <summary>
    /// Queues the whole record, not just the changed field.
    /// </summary>
    private void updateBackend() =>
        ApiPendingActions.Instance.addAction(
            new SaveSuperFriendRequestsPendingAction { superFriendRequests = superFriendRequests }
        );
}
