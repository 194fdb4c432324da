using Brindlewick.Game.World.Map.Rooms;

namespace Brindlewick.Game.Events.LimitedLocation;

// UNBUILT: the limited-time location
public sealed class LimitedTimeLocationManager : Manager<LimitedTimeLocationManager>
{
    public override void init() { }

    public EpisodeInfo? getCurrentLocationInfo() => null;

    public Subject onEventStarted { get; } = new();

    public bool isEventActive() => false;
}
