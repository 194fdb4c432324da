namespace Brindlewick.Game.Analytics.Bridges;

public sealed record DeltaDnaClientConfig(
    string developmentKey,
    string liveKey,
    bool useDevelopmentEnvironment,
    string collectUrl,
    string engageUrl
);

public sealed record DeltaDnaEvent(string name, IReadOnlyDictionary<string, object?> parameters);

/// <summary>The event-analytics client, which batches and sends what it is given.</summary>
public interface IDeltaDnaClient
{
    void start(DeltaDnaClientConfig config, string userId);
    void recordEvent(DeltaDnaEvent gameEvent);
}
