namespace Brindlewick.Game.Events.LimitedLocation;

// UNBUILT: the limited-time location
public sealed class LimitedTimeLocationEventSticker : Widget;
