/*
 * Chains up to three pop-ups, each opened once the one before has closed or been refused, and
 * skips a reward that is not due. The invite offer comes only after a reward for joined friends;
 * otherwise the callback runs directly.
 */
using Brindlewick.Game.Social.Friends;

namespace Brindlewick.Game.Social.Invites;

/// <summary>Pays for having been invited, then for those whom the player has brought, and then offers to invite more.</summary>
public static class InviteFriendsRewardRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => start(callback);

    public static void start(CallbackVoid callback)
    {
        if (FriendsManager.Instance.hasReferralBonus.value)
            showReward(InviteFriendRewardMode.AcceptedInvitation, () => payForInvited(callback));
        else
            payForInvited(callback);
    }

    private static void payForInvited(CallbackVoid callback)
    {
        if (FriendsManager.Instance.getPendingInvitedFriendsReward() > 0)
            showReward(
                InviteFriendRewardMode.FriendJoined,
                () => InviteFriends.startRoute(InviteFriends.Placements.AfterInvite, callback)
            );
        else
            callback();
    }

    /// <summary>
    /// A refused pop-up takes the same next step as a closed one, so the chain still reaches the
    /// caller's callback.
    /// </summary>
    private static void showReward(InviteFriendRewardMode mode, CallbackVoid next) =>
        InviteFriendRewardPopUp.createPopUp(
            mode,
            popUp => popUp.signalOnClose.AddListener(() => next()),
            onRefused: next
        );
}
