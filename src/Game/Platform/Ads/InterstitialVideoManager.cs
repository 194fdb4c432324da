/*
 * Decides when an interstitial may be shown and switches on the interstitial side of RewardedAds.
 * The loading task initialises the manager and the viewer with the same api and config, and lists
 * the preload after them. init also publishes the manager through the non-generic class, for
 * callers that do not know T. For pacing, isReadyToShow reads the last-show times held by the
 * interstitial and rewarded viewers.
 */
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Platform.Ads;

public interface IInterstitialVideoManager : IVideoAdManager
{
    IVideoAdViewer viewer { get; }
}

/// <summary>The manager for code that does not know its analytics type; null until it has been initialised.</summary>
public static class InterstitialVideoManager
{
    public static IInterstitialVideoManager? Instance { get; internal set; }

    public static IVideoAdViewer? Viewer => Instance?.viewer;
}

/// <summary>Decides whether an interstitial may be shown now: one is loaded, the player may see it and the pacing allows it.</summary>
public sealed class InterstitialVideoManager<T>()
    : VideoAdManager<InterstitialVideoManager<T>, IInterstitialVideoConfig<T>>(AdType.Interstitial, KEY_WATCHED),
        IInterstitialVideoManager
{
    private const string KEY_WATCHED = "interstitialImpressions";

    private BackendTime startTime = BackendTime.Unknown;

    public IVideoAdViewer viewer => InterstitialVideoViewer<T>.Instance;

    public static ILoadingTaskV2 preloadVideoTask(bool manualInit) =>
        createPreloadTask(
            "Interstitial.preloadVideo",
            "updateInterstitialVideoStatus",
            manualInit,
            RewardedAds.getInterstitialLoadingTaskV2()
        );

    public static ILoadingTaskV2 getLoadingTask(IOstrelGameApi gameApi, IInterstitialVideoConfig<T> videoConfig) =>
        LoadingTaskV2.create(
            "InterstitialVideoManager.loading",
            [
                LoadingTaskV2.create(
                    "init",
                    () =>
                    {
                        Instance.init(gameApi, videoConfig);
                        // Without this the viewer has no api, and showVideoRouteAsync logs an
                        // error and returns false.
                        InterstitialVideoViewer<T>.Instance.init(gameApi, videoConfig);
                    }
                ),
                preloadVideoTask(videoConfig.manualInit),
            ]
        );

    public override void init(IOstrelGameApi gameApi, IInterstitialVideoConfig<T> newConfig)
    {
        // Set before base.init, so that code reached from there already finds this manager through
        // the non-generic class.
        InterstitialVideoManager.Instance = this;
        base.init(gameApi, newConfig);
        // minIntervalAfterStart counts from this moment, and another init would start it again.
        startTime = BackendTime.Now;
    }

    /// <summary>
    /// The checks run in order and stop at the first failure, so the log names only the first
    /// interval that is too short. With intervals of 45, 60 and 120 s, an interstitial 50 s ago,
    /// init 300 s ago and a rewarded video 100 s ago, the first two pass and the third refuses.
    /// Without a rewarded viewer that third check is skipped.
    /// </summary>
    public override bool isReadyToShow() =>
        videoAvailability.value
        && config != null
        && hasPassed(config.minIntervalBetweenImpressions, viewer.lastVideoTime.value, "last interstitial")
        && hasPassed(config.minIntervalAfterStart, startTime, "start")
        && (
            RewardedVideoManager.Viewer is not { } rewarded
            || hasPassed(config.minIntervalAfterRewardedVideo, rewarded.lastVideoTime.value, "last rewarded video")
        )
        && config.canShowVideoForPlayer()
        && base.isReadyToShow();

    protected override void updateSwitch(bool onlyIfCanShow)
    {
        if (!onlyIfCanShow)
        {
            RewardedAds.isInterstitialEnabled = true;
        }
        else if (!RewardedAds.isInterstitialEnabled && isVideoEnabled.value)
        {
            // The switch must be on before the load, because RewardedAds.load ignores a type that
            // is switched off.
            RewardedAds.isInterstitialEnabled = true;
            RewardedAds.loadInterstitial();
        }
    }

    // Nothing is loaded while the player is not allowed interstitials, so the rule is asked again at a slower pace.
    protected override async Task afterPoll(CancellationToken token)
    {
        if (RewardedAds.isInterstitialEnabled)
            return;
        if (!videoAvailability.value)
            refreshAvailability();
        await Wait.Milliseconds(POLL_WHILE_READY_MS, token);
    }

    private static bool hasPassed(float seconds, BackendTime since, string what)
    {
        // The elapsed time is compared in milliseconds, so 45 s becomes 45000, and exactly 45000
        // counts as passed.
        if (BackendTime.Now.timeSince(since) >= seconds * 1000)
            return true;
        Log.Info($"[Interstitials] not enough time ({seconds}s) since {what}");
        return false;
    }
}
