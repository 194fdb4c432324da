namespace Brindlewick.Game.UI.Consent;

// UNBUILT: terms of service
public static class EnsureTermsOfServiceRoute
{
    public static bool hasConsent() => true;

    public static ILoadingTaskV2 showConsentLoadingTask() => LoadingTaskV2.empty();
}
