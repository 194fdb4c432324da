/*
 * Takes an interstitial from the readiness check to an awaited result, and links the viewer base
 * class to the manager that counts impressions and tracks availability. init must come first,
 * since nothing is shown without an api.
 */
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Platform.Ads;

/// <summary>Shows an interstitial on the active scene.</summary>
public sealed class InterstitialVideoViewer<T>()
    : VideoAdViewer<InterstitialVideoViewer<T>, InterstitialVideoAnalyticsParameters<T>>(AdType.Interstitial)
{
    private IInterstitialVideoConfig<T>? config;

    private static InterstitialVideoManager<T> manager => InterstitialVideoManager<T>.Instance;

    public void init(IOstrelGameApi newApi, IInterstitialVideoConfig<T> videoConfig)
    {
        api = newApi;
        config = videoConfig;
        // Each resume sets lastVideoTime to now, which restarts the manager's
        // minIntervalBetweenImpressions: at 45 s, the next interstitial comes no sooner than 45 s
        // after the return.
        GamePauseResume.onGameResume.subscribe(newApi.context, onGameResume);
    }

    public async Task<bool> showVideoRouteAsync(InterstitialVideoAnalyticsParameters<T> parameters)
    {
        if (api == null)
            Log.Error("InterstitialVideo not enabled");
        if (api == null || !manager.isReadyToShow())
            return false;
        // Counts the coming show in advance: with 4 already watched, the reports of this one carry
        // 5.
        parameters.totalWatchedVideos = manager.getWatchedVideosQuantity() + 1;
        var result = new TaskCallback<bool>();
        show(parameters, result.CallCallback);
        return await result.Async();
    }

    protected override void report(VideoAdAnalyticsEvent action, InterstitialVideoAnalyticsParameters<T> parameters) =>
        config?.analyticsAccessor?.videoAnalytics?.logInterstitialVideo(action, parameters);

    protected override void saveImpression() => manager.saveImpression();

    protected override void checkVideoAvailability() => manager.checkVideoAvailability();

    // A player who has just come back is not greeted with an advert.
    private void onGameResume() => lastVideoTime.setValue(BackendTime.Now);
}
