namespace Brindlewick.Game.Events.Piggy;

public sealed class PlayerPiggyEvent : JSONSupport
{
    public BackendTime piggyStart;

    /// <summary>When the bank was broken; not set until then.</summary>
    public BackendTime piggyBuyout;

    /// <summary>The crystals in the bank. They stay on record after the pay-out, for the special offer.</summary>
    public int piggyCoins;

    /// <summary>A 1 for each free prize that has been claimed.</summary>
    public List<int> piggySmallRewardStatuses = [];

    /// <summary>The special offer was taken or turned down.</summary>
    public bool isSpecialOfferBought;

    /// <summary>The special offer was paid out or turned down.</summary>
    public bool isSpecialOfferRewardCollected;

    /// <summary>The board has yet to be cleared of the last event's items.</summary>
    public bool isItemsExpired;
    public int mergeItemsQuantity;
    public int stage;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("piggyStart", piggyStart)
            .set("piggyBuyout", piggyBuyout)
            .set("piggyCoins", piggyCoins)
            .set("isSpecialOfferBought", isSpecialOfferBought)
            .set("isSpecialOfferRewardCollected", isSpecialOfferRewardCollected)
            .set("piggySmallRewardStatuses", piggySmallRewardStatuses)
            .set("isItemsExpired", isItemsExpired)
            .set("mergeItemsQuantity", mergeItemsQuantity)
            .set("stage", stage);

    public override void fromJSON(JSONObject obj)
    {
        piggyStart = obj.getTime("piggyStart");
        piggyBuyout = obj.getTime("piggyBuyout");
        piggyCoins = obj.getInt("piggyCoins");
        isSpecialOfferBought = obj.getBool("isSpecialOfferBought");
        isSpecialOfferRewardCollected = obj.getBool("isSpecialOfferRewardCollected");
        piggySmallRewardStatuses = obj.readArrayInt("piggySmallRewardStatuses");
        isItemsExpired = obj.getBool("isItemsExpired");
        mergeItemsQuantity = obj.getInt("mergeItemsQuantity");
        stage = obj.getInt("stage");
    }
}
