/*
 * Closes the generic interstitial classes over VideoAdAnalyticsExtra, so that callers share one
 * manager and one viewer. Another type argument would be a different class with its own Instance.
 * createReferer wraps the placement and current event for analytics.
 */
using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Platform.Ads;

/// <summary>The game's door to interstitials.</summary>
public static class GameInterstitialVideo
{
    public static InterstitialVideoManager<VideoAdAnalyticsExtra> Manager =>
        InterstitialVideoManager<VideoAdAnalyticsExtra>.Instance;

    public static InterstitialVideoViewer<VideoAdAnalyticsExtra> Viewer =>
        InterstitialVideoViewer<VideoAdAnalyticsExtra>.Instance;

    public static InterstitialVideoAnalyticsParameters<VideoAdAnalyticsExtra> createReferer(
        VideoAdReferrer placement,
        InGameEventInfo? currentEvent
    ) =>
        InterstitialVideoAnalyticsParameters<VideoAdAnalyticsExtra>.create(
            placement,
            new VideoAdAnalyticsExtra(currentEvent)
        );
}
