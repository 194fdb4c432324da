/*
 * Lays out the avatar choices as a scrolling grid of three columns above an OK button.
 */
namespace Brindlewick.Game.Social.Profile;

public partial class PlayerAvatarPopUp
{
    /// <summary>
    /// Both ends are included, hence the + 1: numbers 0 to 8 make nine buttons, or three full rows.
    /// Each one's index is its number.
    /// </summary>
    private readonly List<OneAvatarButton> visibleAvatars =
    [
        .. Enumerable.Range(0, TOTAL_AVATARS + 1).Select(id => new OneAvatarButton(id)),
    ];
    private readonly Grid avatarsTable = new(columns: 3, gap: 12) { CentersLastRow = false };
    private readonly ZiduzButton okButton = Theme.button("OK");

    private static Sprite avatarConnectToFacebook => Sprite.Get("avatars/connect");

    /// <summary>
    /// Holds only while custom avatars are added behind the numbered ones, as init does.
    /// </summary>
    private OneAvatarButton photoButton => visibleAvatars[0];

    // The view is higher than three rows, so that a fourth one peeps out.
    protected override Widget layout() =>
        frame(
            PopUpSize.MiddleRectangle,
            new Column(gap: 24)
            {
                Theme.body("Choose how your friends will see you").Padded(new Insets(0, 16, 0, 0)),
                Theme.card(
                    Theme.scroll(avatarsTable.Holding(visibleAvatars).Padded(new Insets(0, 28)), 820, 836),
                    padding: 16
                ),
                okButton,
            },
            title: "Avatars"
        );
}
