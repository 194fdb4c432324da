/*
 * Answers requests at once where there is no plug-in, so that callers are not left waiting.
 */
namespace Brindlewick.Game.Platform.Ads.Plugin;

/// <summary>The provider where there is no plug-in: no advert is ever available.</summary>
public sealed class RewardedAdsEmptyProvider : IRewardedAdsProvider
{
    /// <summary>
    /// The answer comes before this method returns, so the caller's state must already be set.
    /// </summary>
    public void showVideo(GenericCallback<bool> callback, GenericCallback<bool> onVideoClick) => callback(false);

    public bool isVideoAvailable() => false;

    public void showInterstitial(GenericCallback<bool> callback, GenericCallback<bool> onVideoClick) => callback(false);

    public void loadInterstitial() { }

    public void loadRewarded() { }

    public bool isInterstitialAvailable() => false;

    /// <summary>
    /// Reports the start as done, which lets RewardedAds.initAndWait finish.
    /// </summary>
    public void init(JSONObject? arguments, CallbackVoid? initCallback) => initCallback?.Invoke();

    public void enableDebug() { }
}
