namespace Brindlewick.Game.Economy.Boosters.Prices;

public sealed class PlayerProgressivePrices : JSONSupport
{
    public List<ProgressivePrices> progressivePrices = [];

    public ProgressivePrices? getProgressivePrice(string priceId) =>
        progressivePrices.Find(price => price.progressiveId == priceId);

    public void createNewOrUpdate(ProgressivePrices record)
    {
        if (getProgressivePrice(record.progressiveId) == null)
            progressivePrices.Add(record);
        else
            progressivePrices = progressivePrices.ConvertAll(price =>
                price.progressiveId == record.progressiveId ? record : price
            );
    }

    public override JSONObject toJSON() => new JSONObject().set("progressivePrices", progressivePrices);

    public override void fromJSON(JSONObject obj) =>
        progressivePrices = obj.readArray<ProgressivePrices>("progressivePrices");
}
