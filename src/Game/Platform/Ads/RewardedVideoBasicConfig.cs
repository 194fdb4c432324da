namespace Brindlewick.Game.Platform.Ads;

public interface IRewardedVideoConfig<T> : IVideoAdConfig
{
    /// <summary>Seconds to wait for the next video after a show.</summary>
    float maxLoadTime { get; }

    /// <summary>Seconds that loading waits for the first video, where the policy asks for that.</summary>
    float maxLoadTimeInitial { get; }
    IRewardedVideoAnalyticsAccessor<T>? analyticsAccessor { get; }
}

public class RewardedVideoBasicConfig<T> : IRewardedVideoConfig<T>
{
    public float maxLoadTime { get; set; } = 6.5f;
    public float maxLoadTimeInitial { get; set; } = 12;
    public bool manualInit { get; set; }
    public VideoAdPreloadPolicy preloadPolicy { get; set; } = VideoAdPreloadPolicy.OnlyPreloadIfCanShow;
    public IRewardedVideoAnalyticsAccessor<T>? analyticsAccessor { get; set; }

    public virtual bool canShowVideoForPlayer() => true;
}
