namespace Brindlewick.Game.UI.Consent;

/// <summary>Holds the launch until the player has accepted the terms, the first and the upgraded ones.</summary>
public static class EnsureTermsOfServiceRoute
{
    public const string TERMS_KEY = "terms.privacy.consent";
    public const string UPGRADED_TERMS_KEY = "upgraded-terms.privacy.consent";

    public static readonly SignalVoid signalOnTermsApproved = new();

    public static bool hasConsent() => isPolicyShowed(TERMS_KEY) && isPolicyShowed(UPGRADED_TERMS_KEY);

    public static bool isPolicyShowed(string policyId) => KeyValue.readString(policyId) != "";

    public static ILoadingTaskV2 showConsentLoadingTask() => LoadingTaskV2.create("EnsureTermsRoute", startRoute);

    public static void startRoute(CallbackVoid callback)
    {
        if (hasConsent())
            callback();
        else
            askConsent(callback).Forget();
    }

    public static void saveConsent()
    {
        var now = Clock.LocalNow;
        updatePolicyValue(now, TERMS_KEY);
        updatePolicyValue(now, UPGRADED_TERMS_KEY);
        signalOnTermsApproved.Invoke();
    }

    private static async Task askConsent(CallbackVoid callback)
    {
        // The login runs beside this and may be asking for a pop-up of its own; a dropped request would hang the launch.
        await PopUp.waitForRequestSlot();
        TermsOfServicePopUp.createPopUp(
            GameScene.current,
            isPolicyShowed(TERMS_KEY),
            isPolicyShowed(UPGRADED_TERMS_KEY),
            popUp => popUp.signalOnHide.AddListener(onAccepted)
        );

        void onAccepted()
        {
            saveConsent();
            EachSecond.onNextFrame(callback);
        }
    }

    private static void updatePolicyValue(DateTime time, string policyId)
    {
        if (!isPolicyShowed(policyId))
            KeyValue.writeString(policyId, time.ToString(CultureInfo.InvariantCulture));
    }
}
