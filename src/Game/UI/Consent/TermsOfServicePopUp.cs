using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.UI.Consent;

/// <summary>Asks for consent. Its hiding counts as consent, so nothing but Accept hides it.</summary>
public sealed partial class TermsOfServicePopUp : PopUp
{
    public enum Mode
    {
        Terms,
        Reconsider,
        UpdatedTermsShort,
        UpdatedTermsFull,
    }

    private const Mode MAIN_MODE = Mode.Terms;
    private const float BEAT_SECONDS = 0.3f;
    private const float BEAT_SCALE = 1.08f;

    private static readonly string[] whatIsNew =
    [
        LazyTranslation._("Our Terms of Service and Privacy Policy have changed."),
        LazyTranslation._("What is new:"),
        LazyTranslation._("- Rules of conduct and how disputes are settled"),
        LazyTranslation._("- Notices that the law requires"),
        LazyTranslation._("- More on how your data is used and the choices you have"),
    ];

    public static void createPopUp(
        GameScene parent,
        bool showedPolicy,
        bool showUpdatedTerms,
        Callback<TermsOfServicePopUp>? callback
    ) =>
        openPopUp<TermsOfServicePopUp>(
            parent,
            "TermsOfServicePopUp",
            popUp =>
            {
                popUp.init(showedPolicy, showUpdatedTerms);
                callback?.Invoke(popUp);
            }
        );

    public static void openTermsOfService() => IsPackageInstalled.openUrl(GameConfig.TermsOfServiceUrl);

    public static void openPrivacyPolicy() => IsPackageInstalled.openUrl(GameConfig.PrivacyPolicyUrl);

    public override bool tryToClose() => false;

    /// <summary>
    /// Nothing but Accept may close it, and the key neither accepts nor rejects for the player: from the regret over a
    /// rejection it goes back to the terms, as Go back does, and elsewhere the buttons that lead on beat, so the key is
    /// not met with silence.
    /// </summary>
    public override void androidBackButtonClose()
    {
        if (hideStarted)
            return;
        if (buttonReconsider.ActiveInHierarchy)
        {
            stateLayout.setState(MAIN_MODE);
            return;
        }
        var tween = this.getTweenManager();
        foreach (var button in new Widget[] { buttonReject, infoButton, buttonAccept }.Where(b => b.ActiveInHierarchy))
            tween.answerBeat(button, BEAT_SCALE, BEAT_SECONDS);
    }

    private void init(bool showedPolicy, bool showedUpdatedPolicy)
    {
        hideOnBlackOverlayClick = false;
        popUpBackground?.hideCloseButton();
        linkTermsOfService.signalOnClick.AddListener(openTermsOfService);
        linkPrivacyPolicy.signalOnClick.AddListener(openPrivacyPolicy);
        buttonAccept.signalOnClick.AddListener(hide);
        buttonReject.signalOnClick.AddListener(onReject);
        buttonReconsider.signalOnClick.AddListener(() => stateLayout.setState(MAIN_MODE));
        infoButton.signalOnClick.AddListener(() => stateLayout.setState(Mode.UpdatedTermsFull));
        if (!showedUpdatedPolicy)
            updatedPrivacyFullText.text = string.Join('\n', whatIsNew.Select(line => Translation._(line)));
        stateLayout.setState(showedPolicy && !showedUpdatedPolicy ? Mode.UpdatedTermsShort : MAIN_MODE);
    }

    private void onReject()
    {
        labelReconsiderDescriptionEmail.text = Translation._(
            "If you would like to delete your data please contact the game support at support@brindlewick.example"
        );
        stateLayout.setState(Mode.Reconsider);
    }
}
