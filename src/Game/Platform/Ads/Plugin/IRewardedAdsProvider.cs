/*
 * Separates RewardedAds from the plug-in behind it. The Android provider is chosen when its Java
 * class can be found, and otherwise the empty provider, whose shows fail at once.
 */
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Platform.Ads.Plugin;

public interface IRewardedAdsProvider
{
    void showVideo(GenericCallback<bool> callback, GenericCallback<bool> onVideoClick);
    bool isVideoAvailable();
    void showInterstitial(GenericCallback<bool> callback, GenericCallback<bool> onVideoClick);
    void loadInterstitial();
    void loadRewarded();
    bool isInterstitialAvailable();
    void init(JSONObject? arguments, CallbackVoid? initCallback);
    void enableDebug();
}

public static class RewardedAdsProvider
{
    public static IRewardedAdsProvider getProvider() =>
        PluginRegistry.findClass(RewardedAdsAndroidProvider.JAVA_CLASS_NAME) != null
            ? new RewardedAdsAndroidProvider()
            : new RewardedAdsEmptyProvider();
}
