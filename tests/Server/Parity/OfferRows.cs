/*
 * Yields the actions that save the sale history, the shop state and the daily deals for the parity
 * tests. The three rows touch separate state and do not build on each other, but each must change
 * the record of the player they share.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Store.DailyDeals;
using Brindlewick.Game.Store.Offers;

namespace Brindlewick.Tests.Server.Parity;

public sealed class OfferRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        // customParameters is a JSON object inside the entry, so this row also checks that nested
        // JSON reads the same after its way through the server.
        var entry = new SaleHistoryInfo
        {
            saleId = "ContextualSale",
            hasSaleBought = true,
            timeSaleFinished = BackendTime.BackendNow,
            customParameters = new JSONObject().set("variant", 1),
            impressionsCount = 2,
        };
        yield return new UpdateSaleHistoryAction(new SaleHistory { saleHistoryInfo = [entry] });
        yield return new SaveGrannyShopPendingAction(
            new()
            {
                buyTimes = 2,
                lastPurchaseTime = BackendTime.BackendNow,
                onBordShowTimes = 1,
            }
        );
        yield return new UpdateDailyDealsAction(
            new()
            {
                savedTimeForDailyDeal = BackendTime.BackendNow,
                currentDailyDealsDay = 3,
                offerBought = true,
            }
        );
    }
}
