namespace Brindlewick.Game.Analytics;

/// <summary>The placement that asked for an advert, as reports name it.</summary>
public sealed record OstrelAnalyticsReferrer(string referrer, string? extraId = null);
