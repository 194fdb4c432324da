namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public sealed class MergeEventsManager : Manager<MergeEventsManager>
{
    public override void init() { }

    public List<IMergeGameEvent> getActiveEvents() => [];

    public Subject signalOnEventStart { get; } = new();

    public readonly Subject<IMergeGameEvent> signalOnEventTimeUp = new();

    public readonly Subject<IMergeGameEvent> signalOnActiveEventFinish = new();
    public readonly Subject<IMergeGameEvent> signalOnActiveEventExtend = new();
}
