/*
 * Builds the AppLovin settings from the SDK key, two ad unit ids and the privacy policy address,
 * anew at each read of applovinWorldwide.
 */
using Brindlewick.Game.Platform.Ads.Plugin;

namespace Brindlewick.Game.Startup.Configuration;

public static class GameConfigAds
{
    private const string REWARDED_UNIT = "0000000000000001";
    private const string INTERSTITIAL_UNIT = "0000000000000002";

    public static string ApplovinSdkKey => new('0', 86);

    public static JSONObject applovinWorldwide =>
        AdsAppLovin.create(ApplovinSdkKey, REWARDED_UNIT, INTERSTITIAL_UNIT, GameConfig.PrivacyPolicyUrl, null);
}
