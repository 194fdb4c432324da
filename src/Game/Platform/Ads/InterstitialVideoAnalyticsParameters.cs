/*
 * Carries the description of an interstitial show to analytics. create turns the placement's name
 * into a referrer, and the viewer finds the logger through the accessor.
 */
using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Platform.Ads;

public interface IInterstitialVideoAnalytics<T>
{
    void logInterstitialVideo(VideoAdAnalyticsEvent action, InterstitialVideoAnalyticsParameters<T> parameters);
}

public interface IInterstitialVideoAnalyticsAccessor<T>
{
    /// <summary>
    /// While this is null, the viewer drops its reports.
    /// </summary>
    IInterstitialVideoAnalytics<T>? videoAnalytics { get; }
}

public sealed class InterstitialVideoAnalyticsParameters<T>(OstrelAnalyticsReferrer referrer, T? extra)
    : VideoAdAnalyticsParameters<T>(referrer, extra)
{
    public static InterstitialVideoAnalyticsParameters<T> create(Enum placement, T? extra) =>
        new(new(placement.ToString()), extra);
}
