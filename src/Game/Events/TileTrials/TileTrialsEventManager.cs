namespace Brindlewick.Game.Events.TileTrials;

// UNBUILT: tile trials
public sealed class TileTrialsEventManager : Manager<TileTrialsEventManager>
{
    public override void init() { }

    public Subject onEventStarted { get; } = new();

    public bool isEventActive() => false;

    public readonly Subject onTaskReady = new();
}
