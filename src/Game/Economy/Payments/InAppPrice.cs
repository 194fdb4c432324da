namespace Brindlewick.Game.Economy.Payments;

/// <summary>The price that the store reports for a product, in an ISO 4217 currency.</summary>
public sealed class InAppPrice(decimal amount, string? currency) : IJsonSupportRead
{
    public const string DEFAULT_CURRENCY = "USD";

    public InAppPrice()
        : this(0, DEFAULT_CURRENCY) { }

    public decimal amount { get; private set; } = amount;
    public string? currency { get; private set; } = currency;

    public void fromJSON(JSONObject obj)
    {
        amount = (decimal)obj.getFloat("amount");
        currency = obj.getString("currency");
    }

    public override string ToString() => CurrencyFormat.format(this);
}
