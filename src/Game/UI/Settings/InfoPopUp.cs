/*
 * Shows the game's version and the player's identifier in a small pop-up, with buttons that open
 * the privacy policy and the terms of service. The widgets are fields, so that layout() can place
 * them and init() can fill and wire the same objects. createPopUp passes openPopUp a callback that
 * runs init() and then the caller's own callback.
 */
using Brindlewick.Game.UI.Consent;

namespace Brindlewick.Game.UI.Settings;

/// <summary>What the help desk asks for, and the two documents.</summary>
public sealed class InfoPopUp : PopUp
{
    /// <summary>
    /// Holds the game's name from the start; init() does not touch it.
    /// </summary>
    private readonly ZiduzLabel labelRightReserved = Theme.caption().With(label => label.text = GameConfig.GameName);
    private readonly ZiduzLabel labelGameVersion = Theme.body();
    private readonly ZiduzLabel labelPlayerID = Theme.body();
    private readonly ZiduzButton privacyPolicyButton = Theme.button(
        "Privacy Policy",
        ZiduzButton.Background.SecondaryColor,
        560,
        116
    );
    private readonly ZiduzButton termsOfUseButton = Theme.button(
        "Terms of Service",
        ZiduzButton.Background.SecondaryColor,
        560,
        116
    );

    public static void createPopUp(GameScene parent, Callback<InfoPopUp>? callback) =>
        openPopUp<InfoPopUp>(
            parent,
            "InfoPopUp",
            popUp =>
            {
                // Runs first, so that the caller's callback gets a pop-up whose texts and
                // listeners are already set.
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    protected override Widget layout() =>
        frame(
            PopUpSize.Small,
            new Column(gap: 28)
            {
                new Picture("loading/logo", 560),
                Theme.card(new Column(gap: 20) { labelGameVersion, labelPlayerID }).FillWidth(20),
                // As wide as the card above them, so that a long language's title keeps its size.
                privacyPolicyButton.FillWidth(20),
                termsOfUseButton.FillWidth(20),
                labelRightReserved,
            },
            title: "About"
        );

    private void init()
    {
        privacyPolicyButton.signalOnClick.AddListener(TermsOfServicePopUp.openPrivacyPolicy);
        termsOfUseButton.signalOnClick.AddListener(TermsOfServicePopUp.openTermsOfService);
        // Only the captions go through translation; the version and the identifier are appended as
        // they are.
        labelGameVersion.text = $"{Translation._("Your game version:")} {GameConfig.APPLICATION_VERSION}";
        labelPlayerID.text = $"{Translation._("Your player identifier:")}\n{Api.player.displayId}";
        labelPlayerID.Active = Api.player.displayId != "";
    }
}
