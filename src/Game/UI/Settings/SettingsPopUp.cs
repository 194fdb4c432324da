/*
 * Fills the settings with the player's data and connects the buttons. createPopUp runs init() and
 * then the caller's callback, which can listen to the four exposed signals. The other button
 * fields get their listeners in init(). Logging in and out both end in a callback that chooses the
 * social button again through refreshSocialButton().
 */
using Brindlewick.Game.Economy.Bonuses.Achievements;
using Brindlewick.Game.Platform.HelpDesk;
using Brindlewick.Game.Platform.Prompts;
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.Social.SignIn;

namespace Brindlewick.Game.UI.Settings;

public enum FacebookLayout
{
    WithFacebook,
    WithFacebookConnected,
    NoFacebook,
}

public sealed partial class SettingsPopUp : PopUp
{
    public SignalVoid signalInfoButtonClick => infoButton.signalOnClick;
    public SignalVoid signalEditButtonClick => editProfileButton.signalOnClick;
    public SignalVoid signalLanguageButtonClick => languageButton.signalOnClick;
    public SignalVoid singalHowToPlayButtonClick => howToPlayButton.signalOnClick;

    public static void createPopUp(GameScene parent, Callback<SettingsPopUp>? callback) =>
        openPopUp<SettingsPopUp>(
            parent,
            "SettingsPopUp",
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    public void refreshSocialButton()
    {
        // Logging in or out can end after the player has closed the settings, and then there is no
        // button left to change.
        if (!this.Exists())
            return;
        // The login is tested first, so a player who is logged in gets the log-out button even
        // where isFacebookAllowed() is false.
        facebookMode.setState(
            ApiAuth.isLoggedIn ? FacebookLayout.WithFacebookConnected
            : FBLoginManager.Instance.isFacebookAllowed() ? FacebookLayout.WithFacebook
            : FacebookLayout.NoFacebook
        );
    }

    private void init()
    {
        playerName.text = Api.player.getNameOrDefault();
        refreshSocialButton();
        supportButton.signalOnClick.AddListener(ZendeskHelp.open);
        // The callback is null because nothing has to follow here when the player refuses or the
        // reset fails.
        resetProgressButton.signalOnClick.AddListener(() =>
            ResetProgressRoute.startResetProgressRoute(parentScene, null)
        );
        rateUsButton.signalOnClick.AddListener(rate);
        socialLogInButton.signalOnClick.AddListener(() => SocialLoginRoute.logIn(LogInProvider.Any, onLogIn));
        socialLogOutButton.signalOnClick.AddListener(() => SocialLoginRoute.logOut().Callback(onLogOut));
        achievementButton.signalOnClick.AddListener(() => AchievementRoute.showPopUp(parentScene, () => { }));
        redditButton.signalOnClick.AddListener(() => IsPackageInstalled.openUrl(GameConfig.RedditLink));
        discordButton.signalOnClick.AddListener(() => IsPackageInstalled.openUrl(GameConfig.DiscordLink));
        facebookGroupButton.signalOnClick.AddListener(LikeMiniRoute.openGameGroup);
        // Only the fan page depends on this feature; the forum and the chat just open a link.
        facebookGroupButton.Active = GameFeatures.facebookSdk;
    }

    private static void rate()
    {
        // Marked on the click, before the store opens, as nothing here learns whether a rating was
        // given.
        RateGamePopUp.markRated();
        IsPackageInstalled.openStore(GameConfig.PackageId);
    }

    /// <summary>
    /// The result only goes to the log. The button follows ApiAuth.isLoggedIn, so after a failed
    /// attempt it still matches the real state.
    /// </summary>
    private void onLogIn(bool success)
    {
        refreshSocialButton();
        Log.Info($"Log in result={success}");
    }

    private void onLogOut(bool success)
    {
        refreshSocialButton();
        Log.Info($"Log out result={success}");
    }
}
