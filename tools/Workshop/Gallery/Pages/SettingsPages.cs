/*
 * Shows the terms, the settings and the profile screens. Some pages go through SettingsRoute,
 * others create their pop-up on the scene, and a few add a tap or typing once it is open.
 * SignedInAndMuted changes static sign-in and sound state before it opens the settings, so it also
 * sets that state again when its scene goes.
 */
using Brindlewick.Game.Backend.Login;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Framework.Audio;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Social.SignIn;
using Brindlewick.Game.UI.Consent;
using Brindlewick.Game.UI.HowToPlay;
using Brindlewick.Game.UI.Settings;
using static Brindlewick.Game.Social.Profile.ChangePlayerNamePopUp;

namespace Brindlewick.Workshop.Gallery.Pages;

/// <summary>The terms, the settings and everything that they lead to.</summary>
public sealed class SettingsPages : IGalleryPages
{
    /// <summary>
    /// The bare createPopUp calls come from the static using of ChangePlayerNamePopUp, where Mode
    /// chooses between the nickname and the pet's name.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new("terms", scene => Terms(scene, acceptedBefore: false)),
            new("terms-reconsider", scene => Terms(scene, acceptedBefore: false), game => game.Tap("Reject")),
            new("terms-updated", scene => Terms(scene, acceptedBefore: true)),
            new("terms-updated-full", scene => Terms(scene, acceptedBefore: true), game => game.Tap("Learn more")),
            new("settings", _ => SettingsRoute.startRoute()),
            new("settings-signed-in-muted", SignedInAndMuted),
            new("settings-language", _ => SettingsRoute.openLanguagePopUp()),
            new("settings-about", _ => SettingsRoute.showInfoPopUp()),
            new(
                "settings-how-to-play",
                scene => HowToPlayPopUp.create(scene, null, HowToPlayLayout.Normal),
                Seconds: 2.5
            ),
            new("settings-reset", scene => ResetProgressConfirmationPopUp.create(scene, null, null)),
            new("settings-panel", scene => scene.Add(new SettingsPanel()).showOpenSettingPanel()),
            new("profile", _ => SettingsRoute.openEditPopUp()),
            new("profile-name", scene => createPopUp(scene, Mode.ChangeNickname, null)),
            new(
                "profile-dog-name",
                scene => createPopUp(scene, Mode.ChangePetName, null),
                _ => Keyboard.Type("Biscuit")
            ),
            new("profile-avatars", scene => PlayerAvatarPopUp.createPopUp(scene, null)),
            new("profile-frames", scene => scene.Add(new Grid(columns: 3, gap: 24).Holding(FramedAvatars))),
            new(
                "profile-merge",
                scene =>
                    MergeProfilesPopUp.createPopUp(
                        scene,
                        new()
                        {
                            currentPlayer = new()
                            {
                                level = 3,
                                coins = 240,
                                crystals = 15,
                            },
                            previousPlayer = new()
                            {
                                level = 27,
                                coins = 128400,
                                crystals = 1320,
                            },
                        },
                        null
                    )
            ),
        ];

    /// <summary>
    /// Avatars 0 to 9 take strokes 0, 1, 2, 3 and round again, so avatar 9 has stroke 9 % 4 = 1.
    /// With the two custom avatars there are 12 viewers, which fill four rows in the grid of three
    /// columns.
    /// </summary>
    private static IEnumerable<Node> FramedAvatars =>
        Enumerable
            .Range(0, 10)
            .Select(number => new PlayerProfile { avatar = number, stroke = number % 4 })
            .Append(new() { customAvatar = "battle-pass-snowman", stroke = 2 })
            .Append(new() { customAvatar = "battle-pass-sheep", stroke = 3 })
            .Select(profile => new PlayerAvatarViewer(320).With(viewer => viewer.changeAvatar(profile)));

    /// <summary>
    /// Only acceptedBefore differs between the calls for the four terms pages. The other two
    /// screens are reached from there by tapping Reject or Learn more.
    /// </summary>
    private static void Terms(GameScene scene, bool acceptedBefore) =>
        TermsOfServicePopUp.createPopUp(scene, acceptedBefore, false, null);

    private static void SignedInAndMuted(GameScene scene)
    {
        // Set before the route starts, so that the settings open with this state.
        SetState(true);
        // Once the scene has gone the sign-in data is null and music and sound are on, whatever
        // they were before the page.
        scene.Destroyed += () => SetState(false);
        SettingsRoute.startRoute();

        static void SetState(bool changed)
        {
            ApiAuth.googleLogInData = changed ? new() : null;
            // The flag is turned round here: true stores sign-in data but switches both music and
            // sound off.
            SoundManager.isMusicOn = SoundManager.isSoundOn = !changed;
        }
    }
}
