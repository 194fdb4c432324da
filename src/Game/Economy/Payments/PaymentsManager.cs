namespace Brindlewick.Game.Economy.Payments;

// UNBUILT: payments
public sealed class PaymentsManager : Singleton<PaymentsManager>
{
    public readonly BehaviorSubject<bool> hasSandboxTransactions = new(false);

    public bool hasMadeRealPayments() => false;
}
