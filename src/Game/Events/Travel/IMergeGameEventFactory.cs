namespace Brindlewick.Game.Events.Travel;

/// <summary>Knows when one event may start, and makes its object.</summary>
public interface IMergeGameEventFactory
{
    string eventId { get; }
    MergeEventType eventType { get; }

    /// <summary>Milliseconds that must pass after the end of the last event, whichever that was.</summary>
    long minInterval { get; }

    /// <summary>Of two events that have waited equally long, the lower starts first.</summary>
    int priority { get; }

    bool canStart();

    IMergeGameEvent getEvent(ISubjectContext context);
}
