/*
 * Reports rewarded videos, interstitials and cross-promotion, and keeps the player's count of
 * rewarded videos watched today. Ad code reaches it through the two accessor interfaces, which
 * hand out the shared Instance. Reports go out by two routes: Statistics2 directly, with readable
 * event names, and the events logger, which also takes the in-game event. A finished rewarded
 * video uses both, then reports a milestone and updates the saved counters that
 * getTodayWatchedRewardedVideos reads.
 */
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.CrossPromo;

namespace Brindlewick.Game.Analytics;

public sealed partial class AnalyticsManager
    : IRewardedVideoAnalytics<VideoAdAnalyticsExtra>,
        IInterstitialVideoAnalytics<VideoAdAnalyticsExtra>,
        IRewardedVideoAnalyticsAccessor<VideoAdAnalyticsExtra>,
        IInterstitialVideoAnalyticsAccessor<VideoAdAnalyticsExtra>
{
    private const string EVENT_ID_REWARDED_VIDEO_START = "Rewarded Video Start";
    /// <summary>
    /// Logged for the Finish action, despite the REWARD in the constant's name.
    /// </summary>
    private const string EVENT_ID_REWARDED_VIDEO_REWARD = "Rewarded Video Finish";
    private const string EVENT_ID_REWARDED_VIDEO_CLICK = "Rewarded Video Click";
    private const string EVENT_ID_REWARDED_VIDEO_CANCEL = "Rewarded Video Cancel";
    private const string EVENT_ID_FIRST_INTERSTITIAL = "First Interstitial Video";

    IRewardedVideoAnalytics<VideoAdAnalyticsExtra> IRewardedVideoAnalyticsAccessor<VideoAdAnalyticsExtra>.videoAnalytics =>
        Instance;

    IInterstitialVideoAnalytics<VideoAdAnalyticsExtra> IInterstitialVideoAnalyticsAccessor<VideoAdAnalyticsExtra>.videoAnalytics =>
        Instance;

    /// <summary>
    /// Turns one step of a rewarded video into its reports. Click and Cancel go to Statistics2
    /// alone, Start and Finish also go to the events logger, and an action without a case logs
    /// nothing.
    /// </summary>
    public void logRewardedVideo(
        VideoAdAnalyticsEvent action,
        RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra> parameters
    )
    {
        var placement = parameters.referrer.referrer;
        var plain = new StatisticsParameters { ["referrer"] = placement };
        switch (action)
        {
            case VideoAdAnalyticsEvent.ImpressionInfo:
                logRewardVideoImpressionInfo(
                    placement,
                    parameters.isSuccess,
                    parameters.timeHasPassedSeconds,
                    parameters.fillRate
                );
                break;
            case VideoAdAnalyticsEvent.Click:
                Statistics2.logEvent(EVENT_ID_REWARDED_VIDEO_CLICK, plain);
                break;
            case VideoAdAnalyticsEvent.Cancel:
                Statistics2.logEvent(EVENT_ID_REWARDED_VIDEO_CANCEL, plain);
                break;
            case VideoAdAnalyticsEvent.Start:
                Statistics2.logEvent(EVENT_ID_REWARDED_VIDEO_START, plain);
                events.logEvent("rewarded_video", getVideoOffer(parameters), parameters.extra?.currentEvent);
                break;
            case VideoAdAnalyticsEvent.Finish:
                Statistics2.logEvent(EVENT_ID_REWARDED_VIDEO_REWARD, plain);
                // The milestone uses the total supplied by the caller, not the daily counter,
                // which starts again each day.
                Milestones.rewardedVideos.report(parameters.totalWatchedVideos);
                events.logEvent(
                    "rewarded_video_complete",
                    new() { ["rv_placement"] = placement },
                    parameters.extra?.currentEvent
                );
                saveRewardedVideoImpression();
                break;
        }
    }

    /// <summary>
    /// Also called by logRewardedVideo for ImpressionInfo, with the values unpacked from its
    /// parameters.
    /// </summary>
    public void logRewardVideoImpressionInfo(string referrer, bool isSuccess, int timeHasPassed, bool fillRate) =>
        Statistics2.logEvent(
            "rv_impression_info",
            new()
            {
                ["placement"] = referrer,
                ["success"] = isSuccess,
                ["duration"] = timeHasPassed,
                ["fillRate"] = fillRate,
            }
        );

    public void saveRewardedVideoImpression()
    {
        var counters = getUserInfo();
        // The count must be worked out before lastRewardedVideo moves to now, or an old count
        // would pass for today's. With 4 videos yesterday, the first today stores 0 + 1 = 1 and
        // the next stores 2.
        counters.rewardedVideosToday = watchedToday(counters) + 1;
        counters.lastRewardedVideo = BackendTime.Now;
        saveUser(PendingActionMode.SaveLater);
    }

    /// <summary>
    /// Gives 0 until the manager is initialised, so the counters are not read too early.
    /// </summary>
    public int getTodayWatchedRewardedVideos() => isInit ? watchedToday(getUserInfo()) : 0;

    public void logInterstitialVideo(
        VideoAdAnalyticsEvent action,
        InterstitialVideoAnalyticsParameters<VideoAdAnalyticsExtra> parameters
    )
    {
        // Other actions are dropped, so is_ad_view_fail is false in each report sent from here.
        if (action == VideoAdAnalyticsEvent.Finish)
            events.logEventNoEvent(
                "interstitial_video",
                new() { ["is_ad_view_fail"] = false, ["placement"] = parameters.referrer.referrer }
            );
    }

    /// <summary>
    /// Does not check that this is the first interstitial; the caller decides that.
    /// </summary>
    public void logFirstInterstitial() =>
        Statistics2.logEvent(
            EVENT_ID_FIRST_INTERSTITIAL,
            new() { ["level"] = LevelManager.Instance.currentLevel, ["launch"] = SessionManager.getPlayerLaunches() }
        );

    public void logCrossPromo(
        CrossPromoPlace crossPromoPlace,
        bool openStore,
        InGameEventInfo? eventInfo,
        CrossPromoPackage? package
    ) =>
        events.logEvent(
            "cross_promo",
            new()
            {
                ["cross_promo_place"] = crossPromoPlace.ToString(),
                ["cross_promo_action"] = openStore ? "open_store" : "open_package",
                ["cross_promo_package"] = package?.gameId,
            },
            eventInfo
        );

    /// <summary>
    /// The stored count is never reset at midnight. It counts only while the last video falls on
    /// the same device day as now, and reads as 0 otherwise.
    /// </summary>
    private static int watchedToday(AccumulatedUserInfo counters) =>
        BackendTime.isSameDeviceDay(counters.lastRewardedVideo, BackendTime.Now) ? counters.rewardedVideosToday : 0;

    private static StatisticsParameters getVideoOffer(RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra> video)
    {
        var offer = new StatisticsParameters
        {
            ["rv_placement"] = video.referrer.referrer,
            ["is_ad_view_fail"] = false,
        };
        // resource_name is left out when the video offers no product, while the quantity is sent
        // either way.
        if (video.productId != null)
            offer["resource_name"] = video.productId;
        offer["resource_quantity"] = video.productQuantity;
        return offer;
    }
}
