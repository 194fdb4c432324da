/*
 * Builds the JSON that starts the ad plug-in with AppLovin as its provider, in the form that
 * RewardedAds.setConfig accepts.
 */
namespace Brindlewick.Game.Platform.Ads.Plugin;

public static class AdsAppLovin
{
    /// <summary>
    /// The same key that RewardedAdsMobile.createConfigForNetworkId writes.
    /// </summary>
    private const string SDK_ID_KEY = "id";
    private const string REWARDED_UNIT_KEY = "rewardedUnit";
    private const string INTERSTITIAL_UNIT_KEY = "interstitialUnit";
    private const string PRIVACY_POLICY_KEY = "privacyPolicy";
    private const string TERMS_OF_SERVICE_KEY = "termsOfService";

    /// <summary>The arguments that start the ad plug-in.</summary>
    public static JSONObject create(
        string sdkKey,
        string? rewardedUnit,
        string? interstitialUnit,
        string? privacyPolicyUrl,
        string? termsOfServiceUrl
    )
    {
        var config = new JSONObject().set(SDK_ID_KEY, sdkKey);
        // A null or empty unit leaves its key out. With only a rewarded unit, the result has
        // rewardedUnit but no interstitialUnit, while the policy and terms keys are set without
        // such a check.
        if (!string.IsNullOrEmpty(rewardedUnit))
            config.set(REWARDED_UNIT_KEY, rewardedUnit);
        if (!string.IsNullOrEmpty(interstitialUnit))
            config.set(INTERSTITIAL_UNIT_KEY, interstitialUnit);
        return config
            .set("provider", "applovin")
            .set(PRIVACY_POLICY_KEY, privacyPolicyUrl)
            .set(TERMS_OF_SERVICE_KEY, termsOfServiceUrl);
    }
}
