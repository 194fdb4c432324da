/*
 * Holds one entry of the transaction history and converts it to and from JSON. The payer metrics
 * of PaymentsManager read its dollarPrice, paymentDate and sandbox flag, and RecordPaymentAction
 * uses transactionId to keep an entry from being added twice.
 */
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Payments;

/// <summary>One real-money payment of the player's history.</summary>
public sealed class PaymentBriefInfo : JSONSupport
{
    public Guid transactionId;
    public string storeProductId = "";
    public string gameProductId = "";

    /// <summary>The child offer, or empty.</summary>
    public string variationId = "";
    public BackendTime paymentDate;
    /// <summary>
    /// Whole dollars, summed and averaged as they are by the payer metrics.
    /// </summary>
    public int dollarPrice;

    /// <summary>A test payment; a single one switches analytics off.</summary>
    public bool sandbox;

    public string fullProductId => new PaymentProductId(storeProductId, variationId).ToString();

    public string fullGameProductId => new PaymentProductId(gameProductId, variationId).ToString();

    /// <summary>
    /// The keys must stay equal to those in fromJSON, or a stored payment loses the field when it
    /// is read back.
    /// </summary>
    public override JSONObject toJSON() =>
        new JSONObject()
            .set("transactionId", transactionId)
            .set("storeProductId", storeProductId)
            .set("gameProductId", gameProductId)
            .set("variationId", variationId)
            .set("paymentDate", paymentDate)
            .set("dollarPrice", dollarPrice)
            .set("sandbox", sandbox);

    public override void fromJSON(JSONObject obj)
    {
        transactionId = obj.getGuid("transactionId");
        // Missing strings become empty, which keeps the non-null fields valid.
        storeProductId = obj.getString("storeProductId") ?? "";
        gameProductId = obj.getString("gameProductId") ?? "";
        variationId = obj.getString("variationId") ?? "";
        paymentDate = obj.getTime("paymentDate");
        dollarPrice = obj.getInt("dollarPrice");
        sandbox = obj.getBool("sandbox");
    }
}
