namespace Brindlewick.Game.Events.GiftRush;

// UNBUILT: the gift rush
public sealed class GiftRushEventManager : Manager<GiftRushEventManager>
{
    public override void init() { }

    public Subject onEventStarted { get; } = new();

    public bool isEventActive() => false;
}
