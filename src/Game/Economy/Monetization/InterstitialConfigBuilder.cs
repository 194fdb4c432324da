/*
 * Builds the interstitial settings from the remote section named by CONFIG_TAG, which
 * MonetizationManager also reads for its own switches. The config asks MonetizationManager on each
 * canShowVideoForPlayer call, so a payment takes effect without a new config, while the three
 * intervals are fixed when getConfig runs.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Economy.Monetization;

public static class InterstitialConfigBuilder
{
    public const string CONFIG_TAG = "interstitials";

    public sealed class InterstitialConfig : InterstitialVideoBasicConfig<VideoAdAnalyticsExtra>
    {
        public override bool canShowVideoForPlayer() => MonetizationManager.Instance.canShowInterstitial();
    }

    public static InterstitialConfig getConfig() =>
        new()
        {
            analyticsAccessor = AnalyticsManager.Instance,
            manualInit = true,
            preloadPolicy = VideoAdPreloadPolicy.OnlyPreloadIfCanShow,
            minIntervalAfterStart = RemoteConfig.getInt(CONFIG_TAG, "minIntervalAfterStart", 60),
            minIntervalAfterRewardedVideo = RemoteConfig.getInt(CONFIG_TAG, "minIntervalAfterRewardedVideo", 120),
            minIntervalBetweenImpressions = RemoteConfig.getInt(CONFIG_TAG, "minIntervalBetweenImpressions", 45),
        };
}
