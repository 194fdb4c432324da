/*
 * Decides when to offer the invite link, opens the pop-up for it and passes the text to the share
 * sheet. The automatic route first asks isTimeToShow, while startRoute opens the pop-up without
 * that check. Both record the launch at which the offer was made, and the next automatic offer is
 * counted from it. The caller's callback runs when the pop-up closes or is refused, not when the
 * link is shared.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Social.Invites;

/// <summary>Offers the player's invite link: when asked, and by itself at growing intervals.</summary>
public static class InviteFriends
{
    public enum Placements
    {
        AutoAppear,
        SocialPopUp,
        AfterInvite,
        AddFriend,
    }

    public enum InviteMode
    {
        AddFriend,
        InviteFriend,
    }

    private const string STORAGE_LAST_SHOWN = "invite.shown2";
    private const string STORAGE_IS_INVITED = "invite.invited2";

    public static void miniRouteInvite(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (!isTimeToShow(args))
        {
            // The route has to call back even when nothing is shown, or whatever waits on it would
            // not go on.
            callback();
            return;
        }
        args.inviteFriendsPopUpWasJustShown = true;
        startRoute(Placements.AutoAppear, callback);
    }

    /// <summary>
    /// A stored 0 means not shown yet and skips the wait. At launch 30 without the invited mark, 14
    /// launches must be exceeded: last shown at 15 gives 15 and passes, while 16 gives 14 and does
    /// not.
    /// </summary>
    public static bool isTimeToShow(MiniRouteParams args) =>
        args is { freshStart: false, rateGamePopUpWasJustShown: false, likePopUpWasJustShown: false }
        && LevelManager.Instance.currentLevel >= GameStory.Invite_Friends_PopUp_MinLevel
        && (
            getLastShownLaunch() == 0 || Api.player.launch - getLastShownLaunch() > getQuietLaunches(Api.player.launch)
        );

    public static void startRoute(Placements placement, CallbackVoid? callback)
    {
        report(AnalyticsManager.InviteType.Invite_Promt_Opened);
        // Opening from any placement restarts the interval, so an offer the player asked for also
        // delays the automatic one.
        markShown();
        InviteFriendsPopUp.createPopUp(
            popUp =>
            {
                popUp.signalOnClose.AddListener(() => callback?.Invoke());
                popUp.signalOnInviteClick.AddListener(() =>
                {
                    // Each press reports and shares again, since the pop-up is not closed here.
                    report(AnalyticsManager.InviteType.Invite_Clicked);
                    showNativeInviteFriends(placement.ToString(), getInviteMode(placement));
                });
            },
            onRefused: callback
        );
    }

    /// <summary>
    /// Only InviteFriend mode promises bonus crystals; AddFriend mode has a text of its own for the
    /// China region.
    /// </summary>
    public static void showNativeInviteFriends(string placement, InviteMode mode)
    {
        string text =
            mode == InviteMode.InviteFriend
                ? Translation._(
                    "Come and see my new home in this game! Add me as a friend and we both get bonus crystals!"
                )
            : GameRegionConfig.only(GameRegion.China)
                ? Translation._("Add me as a friend in the game! Let's play together")
            : Translation._("Add me as a friend in Brindlewick! Let's play together");
        PlatformServices.shareSheet?.share($"{text}\n{getInviteUrl()}");
        AnalyticsManager.Instance.logSocialInvite(placement);
    }

    public static string getInviteUrl() => GameConfig.InviteUrl.Replace("{userId}", Api.player.displayId);

    /// <summary>
    /// At least 1 is written, because 0 is read as never shown and would bring the offer back at
    /// once.
    /// </summary>
    public static void markShown() => KeyValue.writeInt(STORAGE_LAST_SHOWN, Math.Max(1, Api.player.launch));

    public static int getLastShownLaunch() => KeyValue.readInt(STORAGE_LAST_SHOWN);

    public static bool isInvited() => KeyValue.readBool(STORAGE_IS_INVITED);

    private static InviteMode getInviteMode(Placements placement) =>
        placement == Placements.AddFriend ? InviteMode.AddFriend : InviteMode.InviteFriend;

    /// <summary>
    /// The wait is picked by the current launch, not the one last shown. The invited mark lengthens
    /// it below launch 100; from there on it is 54 for everyone.
    /// </summary>
    private static int getQuietLaunches(int launch) =>
        launch switch
        {
            < 20 => isInvited() ? 12 : 7,
            < 50 => isInvited() ? 24 : 14,
            < 100 => isInvited() ? 44 : 24,
            _ => 54,
        };

    private static void report(AnalyticsManager.InviteType step) =>
        AnalyticsManager.Instance.logInviteFriendsAction(AnalyticsManager.InviteReferrer.Invite_Friends_Popup, step);
}
