/*
 * Saved state of one progressive price: the id that finds it, the current step and the usage
 * times. The price logic changes the fields directly, and both JSON methods must use the same keys
 * or a value is lost on loading.
 */
namespace Brindlewick.Game.Economy.Boosters.Prices;

/// <summary>How far the price of one element has risen with use.</summary>
public sealed class ProgressivePrices : JSONSupport
{
    /// <summary>
    /// For duplicates, a purchase adds 1 up to maxLevel and elapsed time brings it back towards 0.
    /// </summary>
    public int currentStep;
    public BackendTime firstUsageTime;
    public BackendTime lastUsageTime;
    public string progressiveId = "";

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("currentStep", currentStep)
            .set("lastUsageTime", lastUsageTime)
            .set("progressiveId", progressiveId)
            .set("firstUsageTime", firstUsageTime);

    public override void fromJSON(JSONObject obj)
    {
        currentStep = obj.getInt("currentStep");
        lastUsageTime = obj.getTime("lastUsageTime");
        progressiveId = obj.getString("progressiveId") ?? "";
        firstUsageTime = obj.getTime("firstUsageTime");
    }
}
