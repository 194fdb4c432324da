/*
 * Closes the generic rewarded-video classes over VideoAdAnalyticsExtra, so that callers share one
 * manager and one viewer. The createReferer overloads build the analytics parameters of a show,
 * and each passes the event through createExtra.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;

namespace Brindlewick.Game.Platform.Ads;

/// <summary>The game's door to rewarded videos.</summary>
public static class GameRewardedVideo
{
    public static RewardedVideoManager<VideoAdAnalyticsExtra> Manager =>
        RewardedVideoManager<VideoAdAnalyticsExtra>.Instance;

    public static RewardedVideoViewer<VideoAdAnalyticsExtra> Viewer =>
        RewardedVideoViewer<VideoAdAnalyticsExtra>.Instance;

    public static VideoAdAnalyticsExtra createExtra(InGameEventInfo? currentEvent) => new(currentEvent);

    /// <summary>
    /// For a show with no product to report: productId stays null and productQuantity 0.
    /// </summary>
    public static RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra> createReferer(
        VideoAdReferrer placement,
        InGameEventInfo? currentEvent = null
    ) =>
        RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra>.create(
            placement,
            extraId: null,
            createExtra(currentEvent)
        );

    /// <summary>
    /// For a show that pays for a product: an amount of 3 is stored as productQuantity 3, beside
    /// the productId.
    /// </summary>
    public static RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra> createReferer(
        VideoAdReferrer placement,
        string? productId,
        int amount,
        InGameEventInfo? currentEvent = null
    ) =>
        RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra>.create(
            placement,
            productId,
            amount,
            createExtra(currentEvent)
        );

    /// <summary>
    /// Takes a RefererCategory instead. Either enum reaches create as an Enum and is sent as its
    /// ToString, so renaming a member changes the referrer text.
    /// </summary>
    public static RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra> createReferer(
        RefererCategory placement,
        string? productId,
        int amount,
        InGameEventInfo? currentEvent = null
    ) =>
        RewardedVideoAnalyticsParameters<VideoAdAnalyticsExtra>.create(
            placement,
            productId,
            amount,
            createExtra(currentEvent)
        );
}
