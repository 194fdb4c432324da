/*
 * Ties the shared advert polling and impression counting to rewarded videos and builds the loading
 * steps that start them. Loading initialises the manager, then the viewer, then runs the preload
 * steps and, if the policy asks for it, a first wait for a video. Code that knows the analytics
 * type uses the generic singleton; other code reaches the same object through the static holder,
 * which init fills. The viewer in turn asks this manager whether a video is ready and has it count
 * impressions.
 */
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Platform.Ads;

public interface IRewardedVideoManager : IVideoAdManager
{
    IRewardedVideoViewer viewer { get; }
}

/// <summary>The manager for code that does not know its analytics type; null until it has been initialised.</summary>
public static class RewardedVideoManager
{
    public static IRewardedVideoManager? Instance { get; internal set; }

    public static IRewardedVideoViewer? Viewer => Instance?.viewer;
}

/// <summary>Knows whether a rewarded video can be shown now.</summary>
public sealed class RewardedVideoManager<T>()
    : VideoAdManager<RewardedVideoManager<T>, IRewardedVideoConfig<T>>(AdType.RewardedVideo, KEY_WATCHED),
        IRewardedVideoManager
{
    private const string KEY_WATCHED = "rewardedImpressions";

    public IRewardedVideoViewer viewer => RewardedVideoViewer<T>.Instance;

    public static ILoadingTaskV2 preloadVideoTaskV2(bool manualInit) =>
        createPreloadTask(
            "RewardedVideo.preloadVideo",
            "updateRewardedVideoStatus",
            manualInit,
            RewardedAds.getRewardedLoadingTaskV2()
        );

    public static LoadingTask preloadVideoTask(bool manualInit) => preloadVideoTaskV2(manualInit).toV1();

    public static ILoadingTaskV2 getLoadingTaskV2(IOstrelGameApi gameApi, IRewardedVideoConfig<T> videoConfig)
    {
        List<ILoadingTaskV2> steps =
        [
            LoadingTaskV2.create(
                "init",
                () =>
                {
                    // The manager goes first, which also fills the static holder. Until the
                    // viewer's own init has run, its api is null and it refuses to show.
                    Instance.init(gameApi, videoConfig);
                    RewardedVideoViewer<T>.Instance.init(gameApi, videoConfig);
                }
            ),
            preloadVideoTaskV2(videoConfig.manualInit),
        ];
        if (videoConfig.preloadPolicy.HasFlag(VideoAdPreloadPolicy.WaitUntilPreloaded))
            steps.Add(LoadingTaskV2.create("WaitFillRate", () => initialWaitFillRate(videoConfig)));
        return LoadingTaskV2.create("RewardedVideoManager.loading", steps);
    }

    public static LoadingTask getLoadingTask(IOstrelGameApi gameApi, IRewardedVideoConfig<T> videoConfig) =>
        getLoadingTaskV2(gameApi, videoConfig).toV1();

    public override void init(IOstrelGameApi gameApi, IRewardedVideoConfig<T> newConfig)
    {
        // Set before the base call, which publishes availability, so that whatever reacts to that
        // already finds Instance and Viewer.
        RewardedVideoManager.Instance = this;
        base.init(gameApi, newConfig);
    }

    /// <summary>
    /// Without the policy flag the switch is on for every player. With it the switch follows the
    /// player rule: onlyIfCanShow true and isVideoEnabled false give false.
    /// </summary>
    protected override void updateSwitch(bool onlyIfCanShow) =>
        RewardedAds.isRewardedVideoEnabled = !onlyIfCanShow || isVideoEnabled.value;

    private static async Task initialWaitFillRate(IRewardedVideoConfig<T> videoConfig)
    {
        Log.Warning("Starting wait for Fill Rate");
        await RewardedAds.waitUntilFillRateAsync(AdType.RewardedVideo, videoConfig.maxLoadTimeInitial);
        Log.Warning("Finishing wait for Fill Rate");
    }
}
