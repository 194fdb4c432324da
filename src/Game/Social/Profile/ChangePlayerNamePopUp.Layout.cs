/*
 * Builds the name pop-up as one form of a picture, a prompt, a text field and an OK button, worded
 * for the dog or the player by isPet. The handlers of the field and the button are attached in
 * init.
 */
namespace Brindlewick.Game.Social.Profile;

public partial class ChangePlayerNamePopUp
{
    private readonly TextField searchInput = Theme.textField(680).Named("name");
    private readonly ZiduzButton okButton = Theme.button("OK");

    protected override Widget layout() =>
        isPet
            ? frame(
                PopUpSize.Small,
                form(new Picture("settings/dog", 330), Theme.body("Enter dog name")),
                title: "Change Dog Name"
            )
            : frame(
                PopUpSize.Small,
                form(new PlayerAvatarAutoUpdate(280), Theme.body("Enter your name:")),
                title: "Change Name"
            );

    private Column form(Widget subject, ZiduzLabel helpTitle) =>
        new(gap: 32) { Theme.showcase(subject), helpTitle, searchInput, okButton };
}
