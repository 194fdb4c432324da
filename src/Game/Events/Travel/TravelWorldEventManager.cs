namespace Brindlewick.Game.Events.Travel;

// UNBUILT: travel events
public sealed class TravelWorldEventManager : Manager<TravelWorldEventManager>
{
    public override void init() { }

    public static List<int> getInGameTasksIds() => [684, 686];

    public bool playerDuringSession => false;
}
