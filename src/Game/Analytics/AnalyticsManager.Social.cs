/*
 * Reports the player's dealings with friends, invitations, name changes and rating prompts.
 * Reports about a particular friend share getFriendParameters, which describes that friend and the
 * size of the friend list, and go through the events logger. Social events, invite actions and
 * rating actions go to Statistics2 with enum names as their values. No counters are changed here.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Analytics;

/// <summary>
/// logSocialEvent sends the member name as it stands, so renaming one changes the report.
/// </summary>
public enum SocialAnalyticsEvents
{
    VisitFriendFarm,
    SendFriendRequest,
    AcceptFriendRequest,
    LoadLimitedTimeRoom,
}

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// These names, underscores included, are the values reported by logInviteFriendsAction.
    /// </summary>
    public enum InviteReferrer
    {
        Right_Panel_Messages,
        Lives_Popup,
        Invite_Friends_Popup,
        FriendsPopUp,
    }

    public enum InviteType
    {
        Invite_Promt_Opened,
        Invite_Clicked,
    }

    public enum RateType
    {
        Rate_Promt_Opened,
        Rate_Clicked,
        Native_Rate_Opened,
    }

    public void logSocialEvent(SocialAnalyticsEvents socialEvent) =>
        Statistics2.logEvent("Social Event", new() { ["name"] = socialEvent.ToString() });

    /// <summary>
    /// The way the friend was chosen shows only in the event name; the parameters are the same for
    /// both.
    /// </summary>
    public void logFriendVisit(IFriendInfo friendInfo, bool isRandom) =>
        events.logEvent(isRandom ? "friend_random" : "friend_visit", getFriendParameters(friendInfo));

    public void logFriendRequestSend(IFriendInfo friendInfo, RequestData requestInfo)
    {
        // The request type must match exactly. Another type gives null and is skipped without a
        // report, so a new kind of request needs a case here.
        var name = requestInfo.requestType switch
        {
            "ask-energy" => "friend_ask_currency",
            "send-energy" => "friend_send_currency",
            _ => null,
        };
        if (name != null)
            events.logEvent(
                name,
                getFriendParameters(friendInfo)
                    .with(new() { ["ask_currency_type"] = "energy", ["ask_currency_amt"] = 1 })
            );
    }

    public void logFriendAccepted(IFriendInfo friendInfo) =>
        events.logEvent("friend_accepted", getFriendParameters(friendInfo));

    public void logSocialInvite(string placement) =>
        events.logEvent(
            "social_invite",
            new() { ["social_location_invited"] = placement, ["social_service_used"] = "native" }
        );

    public void logInviteFriendsAction(InviteReferrer referrer, InviteType type) =>
        Statistics2.logEvent(
            "Invite Friends Action",
            new() { ["referrer"] = referrer.ToString(), ["inviteType"] = type.ToString() }
        );

    /// <summary>No service takes a report of signing in.</summary>
    public void logSocialLogIn() { }

    /// <summary>
    /// Sends the new name along with whose name it is. A mode without a case is still reported, as
    /// "other".
    /// </summary>
    public void logNameChange(ChangePlayerNamePopUp.Mode mode, string newName)
    {
        var character = mode switch
        {
            ChangePlayerNamePopUp.Mode.ChangeNickname => "player",
            ChangePlayerNamePopUp.Mode.ChangePetName => "dog",
            _ => "other",
        };
        events.logEvent("change_name", new() { ["character_name"] = newName, ["character_type"] = character });
    }

    public void logRateGameAction(RateType type) =>
        Statistics2.logEvent("Rate Game Action", new() { ["rateType"] = type.ToString() });

    /// <summary>
    /// Builds a new set on each call, so logFriendRequestSend can extend it without affecting other
    /// reports. The total is read from FriendsManager at the moment of the call.
    /// </summary>
    private static StatisticsParameters getFriendParameters(IFriendInfo friendInfo) =>
        new()
        {
            ["friend_userID"] = friendInfo.friendId,
            ["friend_name"] = friendInfo.getFriendName(),
            ["friend_total"] = FriendsManager.Instance.getTotalFriends(),
        };
}
