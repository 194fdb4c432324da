/*
 * The contract for logging app events with an optional summed value.
 */
namespace Brindlewick.Game.Analytics.Bridges;

public interface IFacebookAppEvents
{
    bool isInitialized { get; }
    void logAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters);
}
