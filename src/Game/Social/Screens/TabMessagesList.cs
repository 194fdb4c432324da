/*
 * Keeps a row for each waiting request and carries out the player's answers. updateMessagesList
 * compares the manager's requests with messagesRows and changes only what differs; it runs on each
 * showing and after an answer. Accepting one message and accepting all share accept, which waits
 * under the loading overlay, sends the prizes flying and then updates. That order matters, because
 * a flight starts from a row that the update may destroy.
 */
using Brindlewick.Game.Merge.View.Items;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Social.Screens;

/// <summary>The waiting messages, oldest first.</summary>
public sealed class TabMessagesList : PopUpTab
{
    public enum Layout
    {
        MessageList,
        NoMessages,
    }

    /// <summary>
    /// Accepting 12 gifts at once makes 5 prizes fly; the other 7 are accepted without a flight.
    /// </summary>
    private const int MOST_PRIZE_FLIGHTS = 5;

    private readonly FriendsPopUp friendsPopUp;
    /// <summary>
    /// Keyed by requestId. A row is entered when it joins the grid and removed when it is
    /// destroyed, so the keys tell which messages are already on show.
    /// </summary>
    private readonly Dictionary<string, OneFarmMessage> messagesRows = [];
    private readonly StateLayout mainLayout = new();
    private readonly Column messagesGrid = new(gap: 14);
    private readonly Panel animationZone = new();
    private readonly ZiduzButton acceptAllButton = Theme.button("Accept all", width: 460).Named("accept-all");
    private readonly ZiduzButton inviteFriendsButton = Theme.button("Invite friends", width: 460).Named("invite");

    // "Accept all" leaves friend requests alone, so a player is told why one stays behind.
    private readonly ZiduzLabel oneByOneNote = Theme
        .body("Accept friend requests one at a time.", size: 30, maxLines: 2, maxWidth: 760)
        .Named("one-by-one");

    public TabMessagesList(FriendsPopUp owner)
    {
        friendsPopUp = owner;
        // Placed above the pop-up's own depth, so that the flying prizes pass over the rows.
        animationZone.PanelDepth = owner.myDepth + 2;
        Add([layout().Fill(), animationZone]);
        inviteFriendsButton.signalOnClick.AddListener(FriendsPopUp.showInviteFriends);
        // The manager is called at the click, and accept receives the task already under way; it
        // only waits and shows the outcome.
        acceptAllButton.signalOnClick.AddListener(() => accept(manager.acceptAllRequests()).Forget());
    }

    private static RequestsManager manager => RequestsManager.Instance;

    private LoadingOverlay loading => friendsPopUp.parentScene.loading;

    public override void onShow()
    {
        base.onShow();
        updateMessagesList();
    }

    private Widget layout() =>
        new Column(gap: 16)
        {
            mainLayout.only(Theme.scroll(messagesGrid, FriendsPopUp.PAGE_WIDTH).FillHeight(), Layout.MessageList),
            mainLayout.only(
                new Stack
                {
                    new Column(gap: 24)
                    {
                        new Picture("social/letter-box", 440),
                        Theme.heading("No new messages"),
                        Theme.body("Gifts and requests from your friends arrive here.", maxWidth: 600),
                    },
                }.FillHeight(),
                Layout.NoMessages
            ),
            oneByOneNote,
            acceptAllButton,
            mainLayout.only(inviteFriendsButton, Layout.NoMessages),
        };

    /// <summary>Drops the rows of messages that have gone, and adds those that have come.</summary>
    private void updateMessagesList()
    {
        var requests = manager.getIncomingRequests();
        // With rows for a, b and c and requests b, c and d, this loop drops a and the next adds d,
        // while b and c keep their rows. ToList fixes the ids before keys are removed from the
        // same dictionary.
        foreach (string gone in messagesRows.Keys.Except(requests.Select(request => request.requestId)).ToList())
        {
            messagesRows[gone].Hidden().Destroy();
            messagesRows.Remove(gone);
        }
        // The filter is evaluated as rows are added, so an id that occurs twice still gets one
        // row. New rows go to the end of the column.
        foreach (var request in requests.Where(request => !messagesRows.ContainsKey(request.requestId)))
            messagesRows[request.requestId] = messagesGrid.Add(createRow(request));
        mainLayout.setState(requests is [] ? Layout.NoMessages : Layout.MessageList);
        // With no requests, Exists is false and TrueForAll is true, so the button and the note are
        // both hidden. A gift beside a friend request shows both: one can be accepted with all,
        // the other cannot.
        acceptAllButton.Active = requests.Exists(RequestsManager.canAcceptWithAll);
        oneByOneNote.Active = !requests.TrueForAll(RequestsManager.canAcceptWithAll);
    }

    /// <summary>
    /// Each listener captures this row's request, so a row answers its own message however the list
    /// changes around it.
    /// </summary>
    private OneFarmMessage createRow(RequestInfo request)
    {
        var row = new OneFarmMessage(request);
        row.acceptButton.signalOnClick.AddListener(() => accept(manager.acceptRequests([request])).Forget());
        row.declineButton.signalOnClick.AddListener(() => decline(request).Forget());
        row.avatarButton.signalOnClick.AddListener(() => visitSender(request).Forget());
        return row;
    }

    private async Task accept(Task<List<RequestInfo>> accepting)
    {
        var accepted = await loading.during(accepting);
        // The pop-up may have closed during the wait. The outcome of accepting stands, and only
        // the sound, the flights and the update are left out.
        if (!this.Exists())
            return;
        if (accepted is not [])
            SoundManager.playEffect(Sounds.Get("social/send"));
        // Only gifts of energy fly; other accepted requests just lose their rows in the update.
        foreach (
            var gift in accepted
                .Where(request => request.requestType == RequestData.SEND_ENERGY)
                .Take(MOST_PRIZE_FLIGHTS)
        )
            showPrizeFlight(gift);
        // Must come last: it destroys the rows of accepted messages, and showPrizeFlight looks
        // them up in messagesRows.
        updateMessagesList();
    }

    private async Task decline(RequestInfo request)
    {
        // The wait stands on the left so that existence is checked after it. When cancelRequest
        // gives false, the row stays as it was.
        if (await loading.during(manager.cancelRequest(request)) && this.Exists())
            updateMessagesList();
    }

    private async Task visitSender(RequestInfo request)
    {
        // The built-in friend comes from SuperFriendManager without a wait; any other sender is
        // loaded by id. A null sender makes the tap do nothing.
        var sender = SuperFriendManager.isFromSuperFriend(request.fromId)
            ? SuperFriendManager.Instance.superFriend
            : await FriendsManager.Instance.loadSingleFriend(request.fromId);
        if (sender != null && this.Exists())
            friendsPopUp.visit(sender);
    }

    private void showPrizeFlight(RequestInfo request)
    {
        // A flight needs a scene that offers a destination, a row to start from and a prize to
        // show. If one is lacking, it is skipped and accepting goes on.
        if (
            GameScene.activeScene is ITaskPopUpScene scene
            && messagesRows.TryGetValue(request.requestId, out var row)
            && RequestsManager.getRequestPrize(request) is { } prize
        )
            MergeItemPrizeViewer.showItemsFlyAnimation(
                animationZone,
                [row.prizeViewer],
                [prize],
                null,
                scene.taskPrizeDestination
            );
    }
}
