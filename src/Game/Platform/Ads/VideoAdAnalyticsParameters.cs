using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Platform.Ads;

public enum VideoAdAnalyticsEvent
{
    ImpressionInfo,
    Click,
    Finish,
    Cancel,
    Start,
}

/// <summary>What the game attaches to the reports of every video.</summary>
public sealed record VideoAdAnalyticsExtra(InGameEventInfo? currentEvent);

/// <summary>The analytics record of one show, made by the caller and filled in as the show goes on.</summary>
public abstract class VideoAdAnalyticsParameters<T>(OstrelAnalyticsReferrer referrer, T? extra)
{
    public readonly OstrelAnalyticsReferrer referrer = referrer;
    public readonly T? extra = extra;

    /// <summary>The player's impressions of this kind, this one included.</summary>
    public int totalWatchedVideos;
}
