/*
 * Shows the friends pop-up and its tabs, single friend and message rows, visits to a house,
 * invites and their rewards. Some pages only open something on the scene, while others then drive
 * it by taps through TapAndWait. Where a page needs another player it reads Stranger, which
 * depends on the friends manager having somebody to suggest.
 */
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Invites;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.Social.Visit;
using Brindlewick.Game.UI.HowToPlay;
using Brindlewick.Services;

namespace Brindlewick.Workshop.Gallery.Pages;

/// <summary>Friends, their messages and houses, and invites.</summary>
public sealed class FriendPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
        [
            new("friends", scene => FriendsPopUp.createPopUp(scene, null), game => TapAndWait(game, "friends-tab")),
            new(
                "friends-messages",
                scene => FriendsPopUp.createPopUp(scene, null),
                game => TapAndWait(game, "messages-tab")
            ),
            new("friends-no-messages", scene => FriendsPopUp.createPopUp(scene, null), EmptyMessages),
            new("friends-rows", scene => scene.Add(Theme.panel(new Column(gap: 14) { Rows }))),
            new(
                "friends-how-to-play",
                scene => HowToPlayPopUp.create(scene, null, HowToPlayLayout.FriendsFeature),
                Seconds: 2.5
            ),
            new("friends-remove", scene => DeleteFriendRoute.startRoute(scene, _ => { })),
            new("friends-visit", _ => FriendVisitScene.openVisitFriend(new(Stranger)), Seconds: 4),
            new(
                "friends-visit-built-in",
                _ => FriendVisitScene.openVisitFriend(new(SuperFriendManager.Instance.superFriend ?? Stranger)),
                Seconds: 4
            ),
            new("friends-invite", _ => FriendsPopUp.showInviteFriends()),
            new("friends-invite-share", _ => FriendsPopUp.showInviteFriends(), Share),
            new(
                "friends-reward-joined",
                _ => InviteFriendRewardPopUp.createPopUp(InviteFriendRewardMode.FriendJoined, null)
            ),
            new(
                "friends-reward-invited",
                _ => InviteFriendRewardPopUp.createPopUp(InviteFriendRewardMode.AcceptedInvitation, null)
            ),
        ];

    /// <summary>
    /// Each read asks for a random friend again, so two reads may give different players. With
    /// nobody to suggest, the page fails with a DriverException.
    /// </summary>
    private static IPlayerShort Stranger =>
        FriendsManager.Instance.getRandomFriend() ?? throw new DriverException("The server suggests nobody.");

    /// <summary>
    /// Stranger is read anew for each row, inside the Select as well, so the five rows may show
    /// five different players.
    /// </summary>
    private static IEnumerable<Node> Rows =>
        [
            new OneFarmFriend(new(Stranger)),
            new OneFarmFriend(new(Stranger, canAskLife: false, canSendLife: false, canSendLike: false)),
            .. ((string[])[RequestData.SEND_ENERGY, RequestData.ASK_ENERGY, RequestData.FRIEND_REQUEST]).Select(
                kind => new OneFarmMessage(new() { requestType = kind, profile = Stranger.profile })
            ),
        ];

    private static void Share(GameDriver game)
    {
        TapAndWait(game, "share");
        // The share screen lies on the stage root and not in the scene, so it is closed when the
        // scene goes. Single throws unless exactly one SystemScreen is there, so the tap must have
        // opened it by now.
        GameScene.current.Destroyed += Stage.Root.Children.OfType<SystemScreen>().Single().Close;
    }

    private static void EmptyMessages(GameDriver game)
    {
        TapAndWait(game, "messages-tab");
        // Declining is repeated until no decline button is shown, and the wait in TapAndWait gives
        // a row time to go before the next look. With no messages at the start the loop doesn't
        // run.
        while (GameDriver.Shows("decline"))
            TapAndWait(game, "decline");
    }

    private static void TapAndWait(GameDriver game, string name)
    {
        game.Tap(name);
        game.Wait(1.5);
    }
}
