using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Platform.Ads;

public interface IVideoAdViewer
{
    /// <summary>When a video was last watched to the end.</summary>
    BehaviorSubject<BackendTime> lastVideoTime { get; }
}

/// <summary>What every show has around it: the loading indicator, paused time checks, reports and one impression.</summary>
public abstract class VideoAdViewer<TSelf, TParameters>(AdType type) : Singleton<TSelf>, IVideoAdViewer
    where TSelf : VideoAdViewer<TSelf, TParameters>, new()
{
    /// <summary>After every show that reached the facade, whatever its result.</summary>
    public readonly Subject onVideoFinished = new();
    public readonly BehaviorSubject<bool> isVideoActive = new(false);

    public BehaviorSubject<BackendTime> lastVideoTime { get; } = new(BackendTime.Unknown);

    protected IOstrelGameApi? api { get; set; }

    protected abstract void report(VideoAdAnalyticsEvent action, TParameters parameters);

    protected abstract void saveImpression();

    protected abstract void checkVideoAvailability();

    protected void show(TParameters parameters, CallbackSuccess callback)
    {
        var indicator = api?.activeScene?.loadingIndicator;
        var impressionSaved = false;

        indicator?.show();
        report(VideoAdAnalyticsEvent.Start, parameters);
        isVideoActive.setValue(true);
        // The advert covers the game, which must not count as the player leaving it.
        BackendTimeManager.pauseTimeChecks();
        RewardedAds.showAd(type, onResult, onClick: () => countAs(VideoAdAnalyticsEvent.Click));

        void countAs(VideoAdAnalyticsEvent action)
        {
            report(action, parameters);
            if (!impressionSaved)
                saveImpression();
            impressionSaved = true;
        }

        void onResult(bool watched)
        {
            indicator?.hide();
            BackendTimeManager.resumeTimeChecks();
            if (watched)
            {
                lastVideoTime.setValue(BackendTime.Now);
                countAs(VideoAdAnalyticsEvent.Finish);
            }
            else
            {
                report(VideoAdAnalyticsEvent.Cancel, parameters);
            }
            Log.Guard(() => callback(watched));
            RewardedAds.load(type);
            checkVideoAvailability();
            onVideoFinished.emit();
            isVideoActive.setValue(false);
        }
    }
}
