/*
 * Holds a page of friends and a page of messages, and reports a chosen visit to its listeners.
 * Pages call visit, which ends the tutorial, logs the visit and fires signalOnVisitFriend, but
 * does not travel or close anything itself. Start adds the pages, chooses the first tab and only
 * then starts the switcher.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Social.Invites;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Social.Screens;

/// <summary>The friends on one tab, their messages on the other.</summary>
public sealed partial class FriendsPopUp : PopUp
{
    /// <summary>
    /// The values are used as tab indexes, so their order must match that of the addTab calls in
    /// Start.
    /// </summary>
    public enum OpenTab
    {
        FriendsTab,
        MessagesTab,
    }

    public readonly Signal<IPlayerShort> signalOnVisitFriend = new();

    /// <summary>The map's tutorial has led here, and ends with a visit or with the pop-up.</summary>
    public static bool isTutorialActive => tutorial is { isFinished: false, progressId: 1 };

    private static TutorialProgress tutorial => TutorialManager.Instance.TutorialFriends;

    public static void createPopUp(
        GameScene parent,
        Callback<FriendsPopUp>? callback,
        CallbackVoid? onRefused = null
    ) => openPopUp(parent, "FriendsPopUp", callback, onRefused);

    public static void showInviteFriends() => InviteFriends.startRoute(InviteFriends.Placements.SocialPopUp, null);

    public void openFriendsTab() => tabs.switchToTab((int)OpenTab.FriendsTab);

    public void openMessageTab() => tabs.switchToTab((int)OpenTab.MessagesTab);

    public void visit(IPlayerShort player, bool isRandom = false)
    {
        // Once hiding has begun a late tap is dropped, so it is neither logged nor signalled.
        if (hideStarted)
            return;
        finishTutorial();
        AnalyticsManager.Instance.logFriendVisit(player, isRandom);
        signalOnVisitFriend.Invoke(player);
    }

    protected override void Start()
    {
        tabs.addTab(new TabFriendsList(this).With(addPage), tabFriendsButton);
        tabs.addTab(new TabMessagesList(this).With(addPage), tabMessagesButton);
        // Unread messages bring their tab up first, except during the tutorial, whose arrow sits
        // on the friends tab.
        if (RequestsManager.Instance.unreadRequests.value > 0 && !isTutorialActive)
            tabs.currentTab.setValue((int)OpenTab.MessagesTab);
        AddComponent(tabs).init();
        infoButton.signalOnClick.AddListener(showInfo);
        // Covers a pop-up closed without a visit. After a visit the tutorial is already finished,
        // and this second call returns at once.
        signalOnHide.AddListener(finishTutorial);
    }

    private static void finishTutorial()
    {
        if (!isTutorialActive)
            return;
        tutorial.progressId = 2;
        tutorial.markAsFinished();
    }

    private void showInfo()
    {
        if (hideStarted)
            return;
        hide();
        FarmFriendsRoute.showInfoPopUp(parentScene);
    }
}
