namespace Brindlewick.Game.Store.Offers;

/// <summary>What became of one kind of offer.</summary>
public sealed class SaleHistoryInfo : JSONSupport
{
    public string saleId = "";
    public bool hasSaleBought;

    /// <summary>The planned end during the first run; afterwards, when the last run ended.</summary>
    public BackendTime timeSaleFinished = BackendTime.Unknown;
    public JSONObject customParameters = new();

    /// <summary>How many runs have ended.</summary>
    public int impressionsCount;

    // Inclusive, or an offer that was just declined would start again within the same millisecond.
    public bool hasEnded => timeSaleFinished <= BackendTime.BackendNow;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("saleId", saleId)
            .set("timeSaleFinished", timeSaleFinished.asBackendTime)
            .set("hasSaleBought", hasSaleBought)
            .set("customParameters", customParameters)
            .set("impressionsCount", impressionsCount);

    public override void fromJSON(JSONObject obj)
    {
        saleId = obj.getString("saleId") ?? "";
        timeSaleFinished = BackendTime.createFromBackendTime(obj.getLong("timeSaleFinished"));
        hasSaleBought = obj.getBool("hasSaleBought");
        customParameters = obj.getObject("customParameters") ?? new();
        impressionsCount = obj.getInt("impressionsCount");
    }
}

/// <summary>An entry for each kind that has ever started. A change to a kind without one does nothing.</summary>
public sealed class SaleHistory : JSONSupport
{
    public List<SaleHistoryInfo> saleHistoryInfo = [];

    public SaleHistoryInfo? getSaleInfoById(string id) => saleHistoryInfo.Find(entry => entry.saleId == id);

    public bool isContainsSale(string id) => getSaleInfoById(id) != null;

    public void addNewHistoryInfo(Sale sale) =>
        saleHistoryInfo.Add(
            new()
            {
                saleId = sale.saleId,
                timeSaleFinished = sale.endTime,
                customParameters = sale.info.getSaleParameters(),
            }
        );

    public void addCustomParameters(string id, JSONObject parameters) =>
        getSaleInfoById(id)?.customParameters = parameters;

    public void setSaleBought(bool bought, string id) => getSaleInfoById(id)?.hasSaleBought = bought;

    public void setSaleFinishedTime(BackendTime time, string id)
    {
        if (getSaleInfoById(id) is { } entry)
            (entry.timeSaleFinished, entry.impressionsCount) = (time, entry.impressionsCount + 1);
    }

    public override JSONObject toJSON() => new JSONObject().set("saleHistoryInfo", saleHistoryInfo);

    public override void fromJSON(JSONObject obj) =>
        saleHistoryInfo = obj.readArray<SaleHistoryInfo>("saleHistoryInfo").FindAll(entry => entry.saleId != "");
}
