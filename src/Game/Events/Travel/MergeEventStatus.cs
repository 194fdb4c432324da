namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public sealed class MergeEventStatus
{
    public BackendTime startTime = BackendTime.Unknown;
}
