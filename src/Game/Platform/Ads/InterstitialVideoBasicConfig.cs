/*
 * Defines the pacing that the interstitial manager checks before a show, with a settable
 * implementation that supplies defaults.
 */
namespace Brindlewick.Game.Platform.Ads;

/// <summary>The pacing of interstitials; intervals are in seconds.</summary>
public interface IInterstitialVideoConfig<T> : IVideoAdConfig
{
    float minIntervalBetweenImpressions { get; }
    float minIntervalAfterRewardedVideo { get; }
    float minIntervalAfterStart { get; }
    IInterstitialVideoAnalyticsAccessor<T>? analyticsAccessor { get; }
}

public class InterstitialVideoBasicConfig<T> : IInterstitialVideoConfig<T>
{
    /// <summary>
    /// The three intervals must all have passed. By default that means 45 s since the last
    /// interstitial, 120 s since a rewarded video and 60 s since the manager's init.
    /// </summary>
    public float minIntervalBetweenImpressions { get; set; } = 45;
    public float minIntervalAfterRewardedVideo { get; set; } = 120;
    public float minIntervalAfterStart { get; set; } = 60;
    public bool manualInit { get; set; }
    public VideoAdPreloadPolicy preloadPolicy { get; set; } = VideoAdPreloadPolicy.OnlyPreloadIfCanShow;
    public IInterstitialVideoAnalyticsAccessor<T>? analyticsAccessor { get; set; }

    public virtual bool canShowVideoForPlayer() => true;
}
