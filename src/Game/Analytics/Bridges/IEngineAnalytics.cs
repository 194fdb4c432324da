/*
 * The contract for sending named events and reading a session id.
 */
namespace Brindlewick.Game.Analytics.Bridges;

public interface IEngineAnalytics
{
    long sessionId { get; }
    void customEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
