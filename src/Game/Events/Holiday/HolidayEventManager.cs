namespace Brindlewick.Game.Events.Holiday;

// UNBUILT: the holiday event
public sealed class HolidayEventManager : Manager<HolidayEventManager>
{
    public override void init() { }
}
