using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.FlipCard;

// UNBUILT: the flip-card event
public sealed class FlipCardEventManager : Manager<FlipCardEventManager>
{
    public override void init() { }

    public PaymentConfirmationInfo? getFlipCardConfirmationInfo(PlayerBalances balances) => null;

    public Subject onEventStarted { get; } = new();

    public readonly BehaviorSubject<int> ticketsCount = new(0);

    public bool isEventActive() => false;

    public void addCoin(int count) { }

    public bool isFlipCardPopUpActiveOnBoard => false;

    public int closedBoards => 0;
}
