namespace Brindlewick.Game.Economy.Payments;

/// <summary>Appends a payment to the player's history, once per transaction. The grant travels in actions of its own.</summary>
public sealed class RecordPaymentAction(PaymentBriefInfo payment) : PendingAction
{
    public override string actionId => "economics.transactions.record-payment";

    public override JSONObject getActionParams() => new JSONObject().set("payment", payment);

    public override void updatePlayer(Player player)
    {
        var history = player.coreData.transactions;
        if (!history.Exists(known => known.transactionId == payment.transactionId))
            history.Add(payment);
    }
}
