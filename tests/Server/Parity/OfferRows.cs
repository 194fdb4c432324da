using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Tests.Server.Parity;

public sealed class OfferRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        var entry = new SaleHistoryInfo
        {
            saleId = "ContextualSale",
            hasSaleBought = true,
            timeSaleFinished = BackendTime.BackendNow,
            customParameters = new JSONObject().set("variant", 1),
            impressionsCount = 2,
        };
        yield return new UpdateSaleHistoryAction(new SaleHistory { saleHistoryInfo = [entry] });
    }
}
