namespace Brindlewick.Game.Events.LimitedLocation;

// UNBUILT: the limited-time location
public sealed class LimitedTimeLocationManager : Manager<LimitedTimeLocationManager>
{
    public override void init() { }
}
