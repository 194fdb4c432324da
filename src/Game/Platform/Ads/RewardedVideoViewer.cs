/*
 * Shows rewarded videos and tells the caller how they ended. Every show passes through
 * showVideoRoute, which refuses with a toast when nothing is ready and otherwise hands over to the
 * base class's show. The two waiting variants go through showAndWait, which holds back the answer
 * until the wait for the next video is over. The base class calls back into this class for
 * reports, impressions and availability, which go on to the analytics accessor or the manager.
 * init has to come first, since it supplies both api and config.
 */
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Platform.Ads;

public interface IRewardedVideoViewer : IVideoAdViewer
{
    void showNoVideoFillRateToast();
}

/// <summary>Shows a rewarded video on the active scene.</summary>
public sealed class RewardedVideoViewer<T>()
    : VideoAdViewer<RewardedVideoViewer<T>, RewardedVideoAnalyticsParameters<T>>(AdType.RewardedVideo),
        IRewardedVideoViewer
{
    private const int SECONDS_DELAY_FOR_RV = 30;

    private IRewardedVideoConfig<T>? config;

    private static RewardedVideoManager<T> manager => RewardedVideoManager<T>.Instance;

    public void init(IOstrelGameApi newApi, IRewardedVideoConfig<T> rewardedVideoConfig)
    {
        api = newApi;
        config = rewardedVideoConfig;
    }

    /// <summary>Calls back once, with whether the video was watched to the end.</summary>
    public void showVideoRoute(RewardedVideoAnalyticsParameters<T> parameters, CallbackSuccess callback)
    {
        // A refusal still answers the callback, at once and with false, so a waiting caller is not
        // left hanging.
        if (api == null || !manager.isReadyToShow())
        {
            showNoVideoFillRateToast();
            callback(false);
            return;
        }
        // Set before show, because the Start report already carries it. The impression itself is
        // saved only on a click or a finish, hence the 1 added here: 4 stored impressions make
        // this the 5th.
        parameters.totalWatchedVideos = manager.getWatchedVideosQuantity() + 1;
        show(parameters, callback);
    }

    /// <summary>Shows a video and waits for the next one. A player who was held for 30 seconds in all is paid even for a video closed early.</summary>
    public void showVideoAndLoadNextRoute(RewardedVideoAnalyticsParameters<T> referrer, CallbackSuccess callback)
    {
        // Taken before the show, so that both the video and the wait after it count towards the 30
        // seconds.
        var lastTimeBeforeRv = BackendTime.Now;
        showAndWait(referrer, watched => callback(getNewResultForCallback(watched, referrer, lastTimeBeforeRv)));
    }

    /// <summary>Shows a video and waits for the next one; true only when it was watched to the end.</summary>
    public Task<bool> showVideoAsync(RewardedVideoAnalyticsParameters<T> referrer)
    {
        var result = new TaskCallback<bool>();
        showAndWait(referrer, result.CallCallback);
        return result.Async();
    }

    public void showNoVideoFillRateToast()
    {
        if (api == null)
            Log.Error("RewardedVideo not enabled");
        else
            api.activeScene?.showToast(Translation._("The video is not available now. Please try again later"));
    }

    /// <summary>
    /// Without a config or an accessor the report is dropped silently.
    /// </summary>
    protected override void report(VideoAdAnalyticsEvent action, RewardedVideoAnalyticsParameters<T> parameters) =>
        config?.analyticsAccessor?.videoAnalytics?.logRewardedVideo(action, parameters);

    protected override void saveImpression() => manager.saveImpression();

    protected override void checkVideoAvailability() => manager.checkVideoAvailability();

    /// <summary>
    /// The result handler in show calls this before it asks for the next load. Forgetting the task
    /// lets that handler go on and start the very load that is being waited for.
    /// </summary>
    private void showAndWait(RewardedVideoAnalyticsParameters<T> referrer, CallbackSuccess callback) =>
        showVideoRoute(referrer, watched => waitUntilFillRateInteractive(() => callback(watched)).Forget());

    private async Task waitUntilFillRateInteractive(CallbackVoid callback)
    {
        if (config != null)
        {
            // Kept in a local so that hide reaches the indicator that was shown, even if the
            // active scene changes during the wait.
            var indicator = api?.activeScene?.loadingIndicator;
            indicator?.show();
            await RewardedAds.waitUntilFillRateAsync(AdType.RewardedVideo, config.maxLoadTime);
            indicator?.hide();
            // Refreshed before the callback, since getNewResultForCallback reads isReadyToShow for
            // its fillRate.
            checkVideoAvailability();
        }
        callback();
    }

    private bool getNewResultForCallback(
        bool success,
        RewardedVideoAnalyticsParameters<T> parameters,
        BackendTime start
    )
    {
        // Records the true outcome, so a player paid only for the time spent is still reported as
        // not successful.
        parameters.isSuccess = success;
        // The cast drops the fraction: a difference of 29,999 becomes 29 and misses the limit,
        // 30,000 becomes 30 and meets it.
        parameters.timeHasPassedSeconds = (int)(BackendTime.Now.timeSince(start) / 1000);
        parameters.fillRate = manager.isReadyToShow();
        report(VideoAdAnalyticsEvent.ImpressionInfo, parameters);
        return success || parameters.timeHasPassedSeconds >= SECONDS_DELAY_FOR_RV;
    }
}
