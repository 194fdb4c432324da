namespace Brindlewick.Game.Store.FlashSale;

/// <summary>How far paid refreshes have raised the price of refreshing the flash sale.</summary>
public sealed class PlayerFlashSaleInfo : JSONSupport
{
    public BackendTime lastRefreshSaleTime;
    public int saleRefreshStep;

    public override JSONObject toJSON() =>
        new JSONObject().set("lastRefreshSaleTime", lastRefreshSaleTime).set("saleRefreshStep", saleRefreshStep);

    public override void fromJSON(JSONObject obj)
    {
        lastRefreshSaleTime = obj.getTime("lastRefreshSaleTime");
        saleRefreshStep = obj.getInt("saleRefreshStep");
    }
}
