namespace Brindlewick.Game.Events.EnergyShop;

// UNBUILT: the energy-shop event
public sealed class EnergyShopEventManager : Manager<EnergyShopEventManager>
{
    public override void init() { }

    public Subject onEventStarted { get; } = new();

    public bool isEventActive() => false;
}
