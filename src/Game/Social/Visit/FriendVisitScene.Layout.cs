/*
 * Builds the widgets of a visit: the friend's world at the bottom of the stack, and over it a
 * panel with the avatar, the name, the like counter and the buttons. The widgets start without
 * content or click listeners. Later init sets the likes and the state of addFriendLayout, and
 * initButtons adds the name, the avatar and the listeners.
 */
using Brindlewick.Game.Social.Screens;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Social.Visit;

public partial class FriendVisitScene
{
    /// <summary>
    /// Lives as long as the scene: the loading task draws the world into it, and onBeforeDestroy
    /// destroys it.
    /// </summary>
    public readonly WorldRenderer worldRenderer = new();

    /// <summary>
    /// Holds the controls apart from the world, so that onSetSceneDepth can give them a depth of
    /// their own.
    /// </summary>
    private readonly Panel UIZone = new();
    /// <summary>
    /// Ties each of the three friend buttons to one state. NoAction has no button, so that state
    /// leaves the place empty.
    /// </summary>
    private readonly StateLayout addFriendLayout = new();
    private readonly FriendFullAvatar friendAvatar = new(170);
    private readonly ZiduzLabel friendName = Theme.playerName("", 54, maxWidth: 470);
    private readonly ZiduzLabel likeCounter = Theme.heading(size: 44);
    private readonly GameButton backButton = action(Icons.home, Theme.amount("Home", 36), Hue.gold).Named("back");
    private readonly GameButton buttonLike = action(Sprite.Get("social/heart"), Theme.amount("Like", 36), Hue.cream)
        .Named("like");
    private readonly GameButton buttonAddFriend = action(
            Sprite.Get("social/add-friend"),
            Theme.amount("Add", 36),
            Hue.green
        )
        .Named("add");
    /// <summary>
    /// Looks grey but still takes clicks: it answers with a toast about the friend limit and sends
    /// no request.
    /// </summary>
    private readonly GameButton buttonAddFriendOverflow = action(
            Sprite.Get("social/add-friend"),
            Theme.amount("Add", 36),
            Hue.grey
        )
        .Named("add-full");
    private readonly GameButton buttonDeleteFriend = action(
            Sprite.Get("social/remove-friend"),
            Theme.amount("Remove", 36),
            Hue.cream
        )
        .Named("remove");

    protected override Widget layout() =>
        new Stack
        {
            worldRenderer,
            UIZone.Holding(
                new Picture(Shapes.panel, 1000, 230)
                {
                    new Row(gap: 28)
                    {
                        friendAvatar,
                        new Column(gap: 4, Align.Left) { Theme.caption("You are visiting"), friendName },
                    }.At(Align.Left, 40, 2),
                    new Picture(Shapes.pill, 200, 80)
                    {
                        likeCounter.Fill(new Insets(62, 8, 20, 8)),
                        new Picture("social/heart", 96).On(Align.Left, 12),
                    }.At(Align.Right, -40),
                }.At(Align.Top, y: -36),
                backButton.At(Align.BottomLeft, 32, 52),
                new Row(gap: 24)
                {
                    buttonLike,
                    addFriendLayout.only(buttonAddFriend, FriendsLayout.AddFriend),
                    addFriendLayout.only(buttonAddFriendOverflow, FriendsLayout.AddFriendOverflow),
                    addFriendLayout.only(buttonDeleteFriend, FriendsLayout.DeleteFriend),
                }.At(Align.BottomRight, -32, 52)
            ),
        };

    /// <summary>
    /// Puts the caption into the button's own look, near its lower edge, so that icon and caption
    /// form one widget.
    /// </summary>
    private static GameButton action(Sprite icon, ZiduzLabel caption, Hue hue) =>
        Theme
            .iconButton(icon, 180, hue)
            .With(button => button.look.Add(caption.Sized(190, 48).On(Align.Bottom, y: 10)));
}
