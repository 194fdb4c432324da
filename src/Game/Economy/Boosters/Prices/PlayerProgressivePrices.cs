/*
 * Holds the player's progressive price records, keyed by progressiveId, and saves them as one JSON
 * array. ProgressivePricesManager looks records up here, and UpdateProgressivePriceAction writes
 * them back through createNewOrUpdate.
 */
namespace Brindlewick.Game.Economy.Boosters.Prices;

public sealed class PlayerProgressivePrices : JSONSupport
{
    public List<ProgressivePrices> progressivePrices = [];

    // Looked up in every frame that the board shows a price, so without a closure.
    public ProgressivePrices? getProgressivePrice(string priceId)
    {
        foreach (var price in progressivePrices)
        {
            if (price.progressiveId == priceId)
                return price;
        }
        return null;
    }

    /// <summary>
    /// Keeps one record per id. A replacement builds a new list, but a new id is added to the
    /// current list in place, so don't call this while looping over it.
    /// </summary>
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
