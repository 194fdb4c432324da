using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Platform.Ads;

public interface IRewardedVideoAnalytics<T>
{
    void logRewardedVideo(VideoAdAnalyticsEvent action, RewardedVideoAnalyticsParameters<T> parameters);
}

public interface IRewardedVideoAnalyticsAccessor<T>
{
    IRewardedVideoAnalytics<T>? videoAnalytics { get; }
}

public sealed class RewardedVideoAnalyticsParameters<T>(OstrelAnalyticsReferrer referrer, T? extra)
    : VideoAdAnalyticsParameters<T>(referrer, extra)
{
    /// <summary>What the video pays for.</summary>
    public string? productId;
    public int productQuantity;
    public bool isSuccess;

    /// <summary>From the start of the show to the end of the wait for the next video.</summary>
    public int timeHasPassedSeconds;

    /// <summary>A next video was ready when that wait ended.</summary>
    public bool fillRate;

    public static RewardedVideoAnalyticsParameters<T> create(Enum enumValue, string? extraId, T? extra) =>
        new(new(enumValue.ToString(), extraId), extra);

    public static RewardedVideoAnalyticsParameters<T> create(Enum enumValue, string? productId, int amount, T? extra) =>
        new(new(enumValue.ToString()), extra) { productId = productId, productQuantity = amount };
}
