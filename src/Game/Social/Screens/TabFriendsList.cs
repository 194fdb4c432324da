/*
 * Fills the friends tab from the managers and passes the player's choices on. Each showing
 * rebuilds the list: friends are sorted by likes, described with the actions still open and turned
 * into rows, with the built-in friend on top. The same pass picks a stranger to suggest and, from
 * that, the layout. Visits go through the pop-up, while signing in closes it and starts the
 * friends route again.
 */
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Social.Screens;

/// <summary>A stranger to call on, and the friends, the best liked first.</summary>
public sealed partial class TabFriendsList : PopUpTab
{
    public enum Layout
    {
        FriendsNotLoaded = 0,
        FriendsOnly = 2,
        BothRandomAndFriends = 3,
    }

    private readonly FriendsPopUp friendsPopUp;
    /// <summary>
    /// The stranger now on the card, kept so that the button visits the player shown and not a
    /// fresh pick. Null when there is none.
    /// </summary>
    private IPlayerShort? randomFriend;

    public TabFriendsList(FriendsPopUp owner)
    {
        friendsPopUp = owner;
        Add(layout().Fill());
        inviteFriendsButton.signalOnClick.AddListener(FriendsPopUp.showInviteFriends);
        randomFriendButton.signalOnClick.AddListener(onVisitRandom);
        retryInternetButton.signalOnClick.AddListener(() => refreshFriends().Forget());
        fbLoginButton.signalOnClick.AddListener(onLoginClick);
    }

    private static FriendsManager manager => FriendsManager.Instance;

    public override void onShow()
    {
        base.onShow();
        updateFriendsList();
    }

    /// <summary>
    /// A new friend changes the count at once; the row for them comes with the next full update.
    /// </summary>
    protected override void Start() => manager.newFriendAdded.subscribe(this.getContext(), showFriendsCount);

    /// <summary>
    /// The requests made here only ask whether one of that kind could be sent to this friend;
    /// nothing is sent.
    /// </summary>
    private static OneFarmFriend.Params describe(IPlayerShort friend) =>
        new(
            friend,
            canAskLife: RequestsManager.Instance.canSendRequest(new(RequestData.ASK_ENERGY, friend.fullId)),
            canSendLife: RequestsManager.Instance.canSendRequest(new(RequestData.SEND_ENERGY, friend.fullId)),
            canSendLike: manager.canSendLike(friend)
        );

    private void updateFriendsList()
    {
        // Friends with 5, 9 and 7 likes come out as 9, 7, 5. The sort is stable, so equal ones
        // keep the order of gameFriends.
        var rows = manager.gameFriends.OrderByDescending(friend => friend.profile.likes).Select(describe).ToList();
        // Inserted after the sort, so the built-in friend leads the list whatever the likes.
        if (SuperFriendManager.Instance.superFriendToShow is { } builtIn)
            rows.Insert(0, builtIn);
        friendsGrid.DestroyChildren();
        foreach (var row in rows)
            friendsGrid.Add(new OneFarmFriend(row)).signalOnVisit.AddListener(friend => friendsPopUp.visit(friend));
        showFriendsCount();
        // The built-in friend counts as a row: alone they make 1 and the hint shows, and with one
        // more friend the count is 2 and it goes.
        fewFriendsHint.Active = rows.Count < 2;

        randomFriend = manager.getRandomFriend();
        if (randomFriend != null)
        {
            randomAvatar.setPlayer(randomFriend);
            randomName.text = randomFriend.getFriendName();
        }
        // A suggestion decides first, even for a player with no friends. Without one, any friends
        // at all give FriendsOnly, and a total of zero gives the offline page with its retry
        // button.
        mainLayout.setState(
            randomFriend != null ? Layout.BothRandomAndFriends
            : manager.getTotalFriends() > 0 ? Layout.FriendsOnly
            : Layout.FriendsNotLoaded
        );
        tutorialArrow.Active = FriendsPopUp.isTutorialActive;
        setFbLoginBtnState();
    }

    private void showFriendsCount()
    {
        // The built-in friend is not among the game friends, so they add one here once introduced,
        // and one to the limit at all times. Four game friends and an introduced built-in friend
        // show as 5.
        int counted = manager.getGameFriendsCount() + (SuperFriendManager.Instance.isIntroduced ? 1 : 0);
        friendsCount.text = $"{Translation._("Friends")} {counted}/{FriendsManager.MAX_FRIENDS + 1}";
    }

    private async Task refreshFriends()
    {
        // The tab may be destroyed while the friends load, so its existence is checked after the
        // wait and before any widget is touched.
        await friendsPopUp.parentScene.loading.during(manager.ensureFriendsLoaded());
        if (this.Exists())
            updateFriendsList();
    }

    private void onVisitRandom()
    {
        if (randomFriend != null)
            friendsPopUp.visit(randomFriend, isRandom: true);
    }

    private void setFbLoginBtnState()
    {
        fbLoginButton.buttonText = ApiAuth.isLoggedIn ? Translation._("Log out") : Translation._("Connect");
        // A signed-in player keeps the button even where Facebook is not allowed, since it is also
        // the way to log out.
        fbLoginButton.Active = ApiAuth.isLoggedIn || FBLoginManager.Instance.isFacebookAllowed();
    }

    private void onLoginClick()
    {
        if (ApiAuth.isLoggedIn)
        {
            logOut().Forget();
            return;
        }
        // The pop-up closes before the sign-in starts, so this tab is not refreshed afterwards.
        // The callback opens the route anew, after a failed sign-in too, unless the game is
        // reloading.
        friendsPopUp.hide();
        SocialLoginRoute.logIn(
            LogInProvider.Any,
            success =>
            {
                Log.Info($"Log in result={success}");
                // A sign-in that has changed the profile is reloading the game.
                if (!LoadGame.isReloading)
                    FarmFriendsRoute.startRoute();
            }
        );
    }

    private async Task logOut()
    {
        Log.Info($"Log out result={await SocialLoginRoute.logOut()}");
        // Worked out again because the button may have to vanish, and not just change its caption,
        // once nobody is signed in.
        setFbLoginBtnState();
    }
}
