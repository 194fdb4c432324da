/*
 * Shows one friend with the actions open to the player. The caller decides in Params which buttons
 * start available, and the row greys a button as soon as it is used. Asking for and sending energy
 * share one path, which offers the request to the built-in friend before the requests manager. A
 * like waits for its outcome and may become available again, while a visit is only signalled and
 * left to the row's owner.
 */
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Friends;
using Brindlewick.Game.Social.Requests;

namespace Brindlewick.Game.Social.Screens;

/// <summary>A friend's row: ask for energy, send some, like, visit.</summary>
public sealed class OneFarmFriend : Widget
{
    /// <summary>
    /// A snapshot taken when the row is built. After that the row changes its buttons only in
    /// answer to its own clicks, so a change from elsewhere needs a new row.
    /// </summary>
    public sealed record Params(
        IPlayerShort friend,
        bool canAskLife = true,
        bool canSendLife = true,
        bool canSendLike = true
    );

    public readonly Signal<IPlayerShort> signalOnVisit = new();

    private readonly IPlayerShort friend;
    private readonly ZiduzLabel likesCounter = Theme.body(size: 32, maxLines: 1);
    private readonly FriendActionButton buttonAskEnergy = new(
        Sprite.Get("social/ask"),
        Theme.amount("Ask", 30),
        Hue.blue
    );
    private readonly FriendActionButton buttonSendEnergy = new(
        Sprite.Get("social/send"),
        Theme.amount("Send", 30),
        Hue.purple
    );
    private readonly FriendActionButton like = new(Sprite.Get("social/heart"), Theme.amount("Like", 30), Hue.gold);
    private readonly FriendActionButton buttonVisitFriend = new(Icons.home, Theme.amount("Visit", 30), Hue.green);

    public OneFarmFriend(Params row)
    {
        friend = row.friend;
        // Must be set before layout runs, since layout reads Name for the visible text and friend
        // for the people mark.
        Name = friend.getFriendName();
        var avatarButton = new GameButton(new FriendFullAvatar(168).With(avatar => avatar.setPlayer(friend)));
        Add(layout(avatarButton));
        (buttonAskEnergy.isAvailable, buttonSendEnergy.isAvailable) = (row.canAskLife, row.canSendLife);
        like.isAvailable = row.canSendLike;
        showLikes();

        // The picture and the Visit button raise the same signal, so a listener cannot tell which
        // was tapped.
        avatarButton.signalOnClick.AddListener(() => signalOnVisit.Invoke(friend));
        buttonVisitFriend.signalOnClick.AddListener(() => signalOnVisit.Invoke(friend));
        like.signalOnClick.AddListener(() => onLike().Forget());
        buttonAskEnergy.signalOnClick.AddListener(() =>
            send(buttonAskEnergy, RequestData.ASK_ENERGY, SuperFriendManager.Instance.tryToAskEnergyFromSuperFriend)
        );
        buttonSendEnergy.signalOnClick.AddListener(() =>
            send(buttonSendEnergy, RequestData.SEND_ENERGY, SuperFriendManager.Instance.tryToSendEnergyToSuperFriend)
        );
    }

    private Picture layout(Widget avatar) =>
        new(Shapes.card, FriendsPopUp.ROW_WIDTH, 218)
        {
            avatar.At(Align.Left, 22),
            new Row(gap: 10)
            {
                new Picture(Icons.people, 52).With(mark => mark.Active = FriendsManager.isFbFriend(friend)),
                Theme.playerName(Name, 42, maxWidth: 380),
            }.At(Align.TopLeft, 212, -20),
            new Row(gap: 8) { new Picture("social/heart", 44), likesCounter }.At(Align.TopRight, -26, -24),
            new Row(gap: 10)
            {
                buttonAskEnergy.Named("ask"),
                buttonSendEnergy.Named("send"),
                like.Named("like"),
                buttonVisitFriend.Named("visit"),
            }.At(Align.BottomRight, -16, 18),
        };

    /// <summary>
    /// Shared by Ask and Send, which differ in the button, the kind of request and the built-in
    /// friend's method that gets the first chance to take it.
    /// </summary>
    private void send(FriendActionButton button, string kind, Predicate<RequestData> builtInFriendTakes)
    {
        // Greyed before the request leaves, so that a second tap does not send another. Unlike a
        // like, it is not made available again by this row.
        button.isAvailable = false;
        SoundManager.playEffect(Sounds.Get("social/send"));
        var request = new RequestData(kind, friend.fullId);
        // True means that the built-in friend has taken the request, and it then never reaches
        // RequestsManager. For other friends the sending runs on without holding up the click.
        if (!builtInFriendTakes(request))
            RequestsManager.Instance.sendRequest(friend, request, sendImmediately: true).Forget();
    }

    private async Task onLike()
    {
        // Greyed before the wait, so that the like cannot be sent twice while the first is under
        // way.
        like.isAvailable = false;
        if (await FriendsManager.Instance.trySendLike(friend))
            SoundManager.playEffect(Sounds.Get("social/like"));
        else if (this.Exists())
        {
            // Still likeable: the like has not reached the server.
            like.isAvailable = FriendsManager.Instance.canSendLike(friend);
            // If the like can no longer be sent, the button stays grey and the player is told
            // nothing; the notice is only for a like worth trying again.
            if (like.isAvailable)
                FriendsManager.tellFriendsUnreached();
        }
        // The number is read again from the friend's profile and not raised here, so it shows
        // whatever trySendLike has left there.
        showLikes();
    }

    private void showLikes() => likesCounter.text = $"{Translation._("Like")} {friend.profile.likes}";
}
