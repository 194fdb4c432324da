/*
 * Keeps two counters with their times and converts them to and from JSON. The two methods mirror
 * each other by key, so a new or renamed field must change in both.
 */
namespace Brindlewick.Game.Store.Bundles;

/// <summary>Two daily counts, each belonging to the device day of the time beside it.</summary>
public sealed class GrannyShopBundleInfo : JSONSupport
{
    public int buyTimes;
    public BackendTime lastPurchaseTime;
    public int onBordShowTimes;
    public BackendTime lastOnBoardShowTime;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("buyTimes", buyTimes)
            .set("lastPurchaseTime", lastPurchaseTime)
            .set("onBordShowTimes", onBordShowTimes)
            .set("lastOnBoardShowTime", lastOnBoardShowTime);

    /// <summary>
    /// Overwrites the four fields in place, so nothing held before the call survives it.
    /// </summary>
    public override void fromJSON(JSONObject obj)
    {
        buyTimes = obj.getInt("buyTimes");
        lastPurchaseTime = obj.getTime("lastPurchaseTime");
        onBordShowTimes = obj.getInt("onBordShowTimes");
        lastOnBoardShowTime = obj.getTime("lastOnBoardShowTime");
    }
}
