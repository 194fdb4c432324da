namespace Brindlewick.Game.Store.Offers;

/// <summary>A running offer as the device keeps it over a restart.</summary>
public sealed class SaleRestartInfo : JSONSupport
{
    public string saleId = "";

    /// <summary>The moment of the end, not the time that is left.</summary>
    public BackendTime timeTillSaleEnd = BackendTime.Unknown;

    public override JSONObject toJSON() =>
        new JSONObject().set("saleId", saleId).set("timeTillSaleEnd", timeTillSaleEnd.asBackendTime);

    public override void fromJSON(JSONObject obj)
    {
        saleId = obj.getString("saleId") ?? "";
        timeTillSaleEnd = BackendTime.createFromBackendTime(obj.getLong("timeTillSaleEnd"));
    }
}

public sealed class SaleRestartInfoContainer : JSONSupport
{
    public List<SaleRestartInfo> salesInfoList = [];

    public override JSONObject toJSON() => new JSONObject().set("salesInfoList", salesInfoList);

    public override void fromJSON(JSONObject obj) => salesInfoList = obj.readArray<SaleRestartInfo>("salesInfoList");
}
