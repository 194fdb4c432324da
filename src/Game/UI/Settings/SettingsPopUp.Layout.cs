/*
 * Lays out the settings: a card for the player, a grid of eight tiles, a card of community links
 * and a row of account buttons. The buttons that need listeners from outside are fields, because
 * init() wires them or a signal property exposes their clicks. The player's name is also filled in
 * by init(). facebookMode picks the log-in or the log-out button once refreshSocialButton() has
 * given it a state.
 */
using Brindlewick.Game.Social.Profile;
using static Brindlewick.Game.UI.Buttons.ZiduzButton;

namespace Brindlewick.Game.UI.Settings;

public partial class SettingsPopUp
{
    /// <summary>
    /// Markup is off because this shows a player's name, whose characters must appear as they are
    /// and not be read as formatting.
    /// </summary>
    private readonly ZiduzLabel playerName = Theme
        .heading(size: 50)
        .With(label => (label.HasMarkup, label.MaxWidth) = (false, 560));
    /// <summary>
    /// The click is not handled in init(): SettingsRoute listens to it through
    /// signalEditButtonClick.
    /// </summary>
    private readonly ZiduzButton editProfileButton = Theme.button("Edit Profile", Background.SecondaryColor, 360, 96);
    /// <summary>
    /// Like the how-to-play and about tiles, it is exposed as a signal, so that SettingsRoute can
    /// open its page and hide the settings.
    /// </summary>
    private readonly SettingsTile languageButton = new("settings/globe", Theme.caption("Language"));
    private readonly SettingsTile howToPlayButton = new("settings/book", Theme.caption("How to play"));
    private readonly SettingsTile achievementButton = new("settings/trophy", Theme.caption("Achievements"));
    private readonly SettingsTile supportButton = new("prompts/help", Theme.caption("Support"));
    private readonly SettingsTile rateUsButton = new("settings/star", Theme.caption("Rate us"));
    private readonly SettingsTile infoButton = new("settings/about", Theme.caption("About"));
    /// <summary>
    /// The community tiles are round and smaller than those of the grid, 112 against the default
    /// 156.
    /// </summary>
    private readonly SettingsTile redditButton = new("settings/forum", Theme.caption("Forum"), size: 112, round: true);
    private readonly SettingsTile discordButton = new("settings/chat", Theme.caption("Chat"), size: 112, round: true);
    /// <summary>
    /// init() turns this one off when GameFeatures.facebookSdk is false, which leaves two links in
    /// the row.
    /// </summary>
    private readonly SettingsTile facebookGroupButton = new(
        "prompts/like",
        Theme.caption("Fan page"),
        size: 112,
        round: true
    );
    /// <summary>
    /// Tied to a different state from socialLogOutButton, so the two are not shown together.
    /// </summary>
    private readonly ZiduzButton socialLogInButton = new(
        Style.SocialButton,
        Background.SocialColor,
        "Log In",
        380,
        110
    );
    private readonly ZiduzButton socialLogOutButton = new(
        Style.SocialButton,
        Background.SocialColor,
        "Log Out",
        380,
        110
    );
    /// <summary>
    /// A click deletes nothing by itself: ResetProgressRoute first checks that the game is online
    /// and then asks the player.
    /// </summary>
    private readonly ZiduzButton resetProgressButton = Theme.button("Delete Account", Background.ThirdColor, 420, 110);
    /// <summary>
    /// No button is tied to FacebookLayout.NoFacebook, so in that state only the delete button is
    /// left in its row.
    /// </summary>
    private readonly StateLayout facebookMode = new();

    /// <summary>
    /// The music and sound switches are created in place because they read their setting and handle
    /// their clicks themselves. With them the grid has eight tiles, two full rows of four; another
    /// tile would start a third row.
    /// </summary>
    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 32)
            {
                Theme
                    .card(
                        new Row(gap: 32, Align.Left)
                        {
                            new PlayerAvatarAutoUpdate(200),
                            new Column(gap: 16, Align.Left) { playerName, editProfileButton },
                        }.FillWidth()
                    )
                    .FillWidth(16),
                new Grid(columns: 4, gap: 14)
                {
                    new SettingsButton(SettingsButton.Mode.Music),
                    new SettingsButton(SettingsButton.Mode.Sound),
                    languageButton,
                    howToPlayButton,
                    achievementButton,
                    supportButton,
                    rateUsButton,
                    infoButton,
                },
                Theme
                    .card(
                        new Column(gap: 18)
                        {
                            Theme.heading("Join our community", 38),
                            new Row(gap: 24) { redditButton, discordButton, facebookGroupButton },
                        }
                    )
                    .FillWidth(16),
                new Row(gap: 32)
                {
                    facebookMode.only(socialLogInButton, FacebookLayout.WithFacebook),
                    facebookMode.only(socialLogOutButton, FacebookLayout.WithFacebookConnected),
                    resetProgressButton,
                },
            }.Padded(new Insets(0, 20, 0, 0)),
            title: "Settings"
        );
}
