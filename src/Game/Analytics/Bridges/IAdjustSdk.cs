namespace Brindlewick.Game.Analytics.Bridges;

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

public enum AdjustLogLevel
{
    Verbose,
    Info,
}

/// <summary>Where an install came from. The click label of an invite link is its invite code.</summary>
public sealed record AdjustAttribution
{
    public string? network { get; init; }
    public string? campaign { get; init; }
    public string? adgroup { get; init; }
    public string? creative { get; init; }
    public string? trackerName { get; init; }
    public string? trackerToken { get; init; }
    public string? clickLabel { get; init; }
}

/// <param name="onAttribution">May be called on any thread.</param>
public sealed record AdjustSdkConfig(
    string appToken,
    AdjustEnvironment environment,
    AdjustLogLevel logLevel,
    Action<AdjustAttribution> onAttribution
);

public interface IAdjustSdk
{
    void start(AdjustSdkConfig config);
    void trackEvent(string token, IReadOnlyDictionary<string, string?> callbackParameters);
}
