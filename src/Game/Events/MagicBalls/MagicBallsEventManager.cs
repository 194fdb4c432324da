namespace Brindlewick.Game.Events.MagicBalls;

// UNBUILT: league of magic balls
public sealed class MagicBallsEventManager : Manager<MagicBallsEventManager>
{
    public enum PrizeType
    {
        Top,
        Middle1,
        Middle2,
        Low,
    }

    public static PrizeType convertPlayerPlaceToPrizeType(int place) => PrizeType.Low;

    public int getCurrentPlace() => 0;

    public override void init() { }
}
