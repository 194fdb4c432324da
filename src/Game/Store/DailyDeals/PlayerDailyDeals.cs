namespace Brindlewick.Game.Store.DailyDeals;

public sealed class PlayerDailyDeals : JSONSupport
{
    /// <summary>When the current day began, or when its offer was taken.</summary>
    public BackendTime savedTimeForDailyDeal;
    public int currentDailyDealsDay;

    /// <summary>All that the player had spent when the day began, in whole dollars.</summary>
    public int totalSpendsForToday;
    public bool offerBought;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("savedTimeForDailyDeal", savedTimeForDailyDeal)
            .set("currentDailyDealsDay", currentDailyDealsDay)
            .set("totalSpendsForToday", totalSpendsForToday)
            .set("offerBought", offerBought);

    public override void fromJSON(JSONObject obj)
    {
        savedTimeForDailyDeal = obj.getTime("savedTimeForDailyDeal");
        currentDailyDealsDay = obj.getInt("currentDailyDealsDay");
        totalSpendsForToday = obj.getInt("totalSpendsForToday");
        offerBought = obj.getBool("offerBought");
    }
}
