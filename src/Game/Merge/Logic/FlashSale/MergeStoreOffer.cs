namespace Brindlewick.Game.Merge.Logic.FlashSale;

/// <summary>The flash sale: a few lines of board items that are on offer for some minutes.</summary>
public sealed class MergeStoreOffer : JSONSupport
{
    public BackendTime validUntil { get; set; } = BackendTime.Unknown;

    /// <summary>When the free item of the day was taken; unset while it has not been.</summary>
    public BackendTime freeItemTakeTime { get; set; } = BackendTime.Unknown;

    public List<MergeOfferItem> offers { get; set; } = [];

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("validUntil", validUntil)
            .set("freeItemActivatedTime", freeItemTakeTime)
            .set("offers", offers);

    public override void fromJSON(JSONObject obj)
    {
        validUntil = obj.getTime("validUntil");
        freeItemTakeTime = obj.getTime("freeItemActivatedTime");
        offers = obj.readArray<MergeOfferItem>("offers");
    }

    /// <summary>The line that still has the item for sale.</summary>
    public MergeOfferItem? findLineInStock(string itemId) =>
        offers.Find(line => line.itemQuantity is { amount: > 0 } stock && stock.mergeItemSerializationId == itemId);
}
