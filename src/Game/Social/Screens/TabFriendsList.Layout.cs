/*
 * Lays the friends tab out as one column whose parts come and go with a state. mainLayout.only
 * ties a part to the states that show it: the neighbour's card needs a suggestion, the count and
 * the list appear in both states with friends, and the offline notice stands alone. The buttons at
 * the foot belong to no state. updateFriendsList fills these widgets and then sets the state.
 */
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Social.Screens;

public partial class TabFriendsList
{
    private readonly StateLayout mainLayout = new();
    /// <summary>
    /// The card's widgets are made once and refilled at each update, whereas friends' rows are
    /// destroyed and made anew.
    /// </summary>
    private readonly FriendFullAvatar randomAvatar = new(150);
    private readonly ZiduzLabel randomName = Theme.playerName("", 46, maxWidth: 400);
    private readonly ZiduzButton randomFriendButton = Theme
        .button("Visit", width: 250, height: 116)
        .Named("visit-random");
    /// <summary>
    /// Hangs on the neighbour's Visit button, so it can be seen only when that card is shown and
    /// the tutorial is active.
    /// </summary>
    private readonly TutorialArrow tutorialArrow = TutorialArrow.beside(Align.Bottom);
    private readonly ZiduzLabel friendsCount = Theme.body(size: 36, maxLines: 1);
    /// <summary>
    /// Holds nothing but rows, because each update destroys all its children. The hint below is
    /// therefore its neighbour in the scrolled column and not its child.
    /// </summary>
    private readonly Column friendsGrid = new(gap: 14);
    private readonly Column fewFriendsHint = new(gap: 8)
    {
        new Picture("social/lane", 560, 300),
        Theme.body("Visit your neighbours and ask them to be friends!", maxWidth: 640),
    };
    private readonly ZiduzButton retryInternetButton = Theme.button("Retry");
    private readonly ZiduzButton inviteFriendsButton = Theme.button("Invite friends", width: 460).Named("invite");
    /// <summary>
    /// The caption depends on whether the player is signed in, so setFbLoginBtnState writes it.
    /// </summary>
    private readonly ZiduzButton fbLoginButton = Theme
        .button("", ZiduzButton.Background.SocialColor, 380)
        .Named("connect");

    /// <summary>
    /// Called from the constructor, after the field initialisers have made the widgets it arranges.
    /// </summary>
    private Widget layout() =>
        new Column(gap: 16)
        {
            mainLayout.only(suggestion(), Layout.BothRandomAndFriends),
            mainLayout.only(friendsCount, Layout.BothRandomAndFriends, Layout.FriendsOnly),
            mainLayout.only(
                Theme.scroll(new Column(gap: 36) { friendsGrid, fewFriendsHint }, FriendsPopUp.PAGE_WIDTH).FillHeight(),
                Layout.BothRandomAndFriends,
                Layout.FriendsOnly
            ),
            mainLayout.only(
                new Stack
                {
                    new Column(gap: 36)
                    {
                        new Picture("prompts/offline", 320),
                        Theme.body("We cannot reach your friends just now."),
                        retryInternetButton,
                    },
                }.FillHeight(),
                Layout.FriendsNotLoaded
            ),
            new Row(gap: 32) { fbLoginButton, inviteFriendsButton },
        };

    private Picture suggestion() =>
        new Picture(Shapes.greenCard, FriendsPopUp.ROW_WIDTH, 196)
        {
            new Row(gap: 24)
            {
                randomAvatar,
                new Column(gap: 4, Align.Left) { Theme.caption("Meet a neighbour", maxWidth: 400), randomName },
            }.At(Align.Left, 28),
            randomFriendButton.Holding(tutorialArrow.With(arrow => arrow.Depth = 10)).At(Align.Right, -24),
        };
}
