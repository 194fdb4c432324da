/*
 * Links the settings to four pages: about, profile, language and how to play. connectPages() gives
 * each exposed signal a listener that opens its page and hides the settings. Each page gets
 * startRoute as its way back, which creates a new settings pop-up and connects it again. The scene
 * is read from GameScene.current at each step, so one must be active.
 */
using Brindlewick.Game.Social.Profile;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.UI.Settings;

/// <summary>The settings make way for each of their pages, and are opened anew when that page is closed.</summary>
public static class SettingsRoute
{
    public static void startRoute() => SettingsPopUp.createPopUp(GameScene.current, connectPages);

    /// <summary>
    /// InfoPopUp.createPopUp takes no closing callback, so the way back is added to signalOnClose.
    /// </summary>
    public static void showInfoPopUp() =>
        InfoPopUp.createPopUp(GameScene.current, popUp => popUp.signalOnClose.AddListener(startRoute));

    public static void openEditPopUp() => EditProfilePopUp.createPopUp(GameScene.current, startRoute);

    public static void openLanguagePopUp() => LanguageSettingPopUp.createPopUp(GameScene.current, startRoute);

    private static void showHowToPlay() => HowToPlayPopUp.create(GameScene.current, startRoute, HowToPlayLayout.Normal);

    private static void connectPages(SettingsPopUp settings)
    {
        leadsTo(settings.signalInfoButtonClick, showInfoPopUp);
        leadsTo(settings.signalEditButtonClick, openEditPopUp);
        leadsTo(settings.signalLanguageButtonClick, openLanguagePopUp);
        leadsTo(settings.singalHowToPlayButtonClick, showHowToPlay);

        void leadsTo(SignalVoid click, Action openPage) =>
            click.AddListener(() =>
            {
                // Opened before the settings are hidden, so that they stay if opening the page
                // throws.
                openPage();
                settings.hide();
            });
    }
}
