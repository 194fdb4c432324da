/*
 * Connects the ad provider to its Java class. Commands travel as parcels through one Java method,
 * while availability questions call a Java method directly for an immediate bool.
 */
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Platform.Ads.Plugin;

public sealed class RewardedAdsAndroidProvider : RewardedAdsMobile
{
    public const string JAVA_CLASS_NAME = "com/quillet/ads/RewardedAds";
    public const string JAVA_METHOD_NAME = "onGameParcel";

    public override bool isVideoAvailable() => ask("isVideoAvailable");

    public override bool isInterstitialAvailable() => ask("isInterstitialAvailable");

    /// <summary>
    /// The result matters for shows: on false the base class reports failure instead of waiting for
    /// an answer.
    /// </summary>
    protected override bool sendParcel(string method, JSONObject? arguments) =>
        SdkParcelAndroid.sendParcel(
            JAVA_CLASS_NAME,
            JAVA_METHOD_NAME,
            new SdkParcel { methodName = method, arguments = arguments }
        );

    private static bool ask(string question) =>
        Attempt.get(
            () => UJavaMethodStorage.getMethod(JAVA_CLASS_NAME, question, UJavaMethodSignature.Type.Bool).callBool(),
            false
        );
}
