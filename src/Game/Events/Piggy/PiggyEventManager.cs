using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.Piggy;

// UNBUILT: the piggy bank
public sealed class PiggyEventManager : Manager<PiggyEventManager>
{
    public override void init() { }

    public PaymentConfirmationInfo? getPiggyBankConfirmationInfo() => null;

    public bool isPiggyEventActive() => false;

    public bool hasMaximumPiggyCoins() => false;

    public void addMergeItemsQuantity() { }

    public int getMergeItemsQuantity() => 0;

    public void addPiggyCrystals(int count) { }
}
