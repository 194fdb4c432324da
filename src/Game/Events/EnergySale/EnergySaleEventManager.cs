namespace Brindlewick.Game.Events.EnergySale;

// UNBUILT: the energy refill sale
public sealed class EnergySaleEventManager : Manager<EnergySaleEventManager>
{
    public override void init() { }

    public bool isEventActive() => false;
}
