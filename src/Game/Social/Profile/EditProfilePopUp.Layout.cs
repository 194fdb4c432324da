/*
 * Lays out the profile editor as an avatar button above two rows, one for each name. The row
 * buttons are created empty and filled by nameRow, while init sets the texts of the labels and the
 * click handlers.
 */
namespace Brindlewick.Game.Social.Profile;

public partial class EditProfilePopUp
{
    private readonly GameButton avatarButton = new GameButton(
        new PlayerAvatarAutoUpdate(320) { editMark(100).On(Align.BottomRight, -26, 26) }
    ).Named("avatar");
    private readonly GameButton playerNameButton = new GameButton().Named("playerName");
    private readonly GameButton dogNameButton = new GameButton().Named("dogName");
    private readonly ZiduzLabel playerName = Theme.heading(size: 50);
    private readonly ZiduzLabel dogName = Theme.heading(size: 50);

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 24)
            {
                Theme.showcase(avatarButton, size: 420),
                nameRow(playerNameButton, "settings/name-tag", Theme.caption("Your Name"), playerName),
                nameRow(dogNameButton, "settings/paw", Theme.caption("Dog Name"), dogName),
            },
            title: "Edit Profile"
        );

    /// <summary>
    /// The pencil scales with its disc: a size of 100 gives a pencil of 66.
    /// </summary>
    private static Picture editMark(float size) =>
        new(Shapes.button(Hue.blue, radius: size), size, size)
        {
            new Picture("settings/pencil", size * 0.66f).At(Align.Center, y: 4),
        };

    /// <summary>
    /// Fills the given button and returns that same one, so the field to which init attaches a
    /// handler is the widget on screen. Markup is off because the names are typed by players and
    /// must show as written.
    /// </summary>
    private static GameButton nameRow(GameButton button, string icon, ZiduzLabel caption, ZiduzLabel name)
    {
        (name.HasMarkup, name.MaxWidth) = (false, 420);
        button.look.Add(
            Theme.card(
                new Row(gap: 20)
                {
                    new Picture(icon, 110),
                    new Column(align: Align.Left) { caption, name }.FillWidth(),
                    editMark(100),
                }.Sized(680, 112)
            )
        );
        return button;
    }
}
