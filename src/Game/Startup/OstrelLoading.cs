using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Startup;

/// <summary>What the framework's services may ask of the game.</summary>
public sealed record OstrelFeatures(IOstrelGameApi api);

/// <summary>The loading tasks that bind the framework's per-player services to the game.</summary>
public static class OstrelLoading
{
    public static ILoadingTaskV2 getLoadingTask(OstrelFeatures features) =>
        new LoadingTaskListV2("OstrelLoading")
        {
            LoadingTaskV2.create("OstrelAnalytics", () => OstrelAnalytics.Instance.init(features.api)),
        };

    public static ILoadingTaskV2 getRewardedVideoLoadingTask<T>(
        OstrelFeatures features,
        IRewardedVideoConfig<T> config
    ) => RewardedVideoManager<T>.getLoadingTaskV2(features.api, config);

    public static ILoadingTaskV2 getInterstitialVideoLoadingTask<T>(
        OstrelFeatures features,
        IInterstitialVideoConfig<T> config
    ) => InterstitialVideoManager<T>.getLoadingTask(features.api, config);
}
