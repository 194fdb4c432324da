/*
 * Keeps offers across restarts in separate stores. Starts, ends and purchases change a copy of the
 * player's SaleHistory and queue it as a pending action, while running offers go to
 * SecuredKeyValue and each kind's planned end to KeyValue. The manager calls recordStart for a new
 * run and saveActiveSales after a change to the list or an end time; restoreActiveSales reads the
 * list back in init.
 */
namespace Brindlewick.Game.Store.Offers;

// The history is in the player's record. The running offers and the planned ends stay on the device.
public sealed partial class SaleManager
{
    private const string Storage_LastSalePrefix = "sm.last_sale.";
    private const string STORAGE_SALE_RESTART_INFO = "sm.sale_restart_info";

    public SaleHistoryInfo? getSaleHistoryInfo(string id) =>
        Api.Instance.currentPlayer?.ongoingEvents.salesHistory.getSaleInfoById(id);

    public void setSaleBought(bool bought, string id) => changeHistory(history => history.setSaleBought(bought, id));

    public void setSaleFinishedTime(BackendTime time, string id) =>
        changeHistory(history => history.setSaleFinishedTime(time, id));

    public void updateSaleHistory(SaleHistory history) =>
        ApiPendingActions.Instance.addAction(new UpdateSaleHistoryAction(history));

    /// <summary>
    /// The blank history is queued last, because ending a run queues a history change of its own.
    /// The planned ends go to 0 so that no interval holds a kind back.
    /// </summary>
    public void resetAllSales()
    {
        activeSales.ForEach(finishActiveSale);
        foreach (var id in availableSales.Keys)
            KeyValue.writeLong(lastEndKey(id), 0);
        updateSaleHistory(new SaleHistory());
    }

    private static string lastEndKey(string id) => $"{Storage_LastSalePrefix}{id}.end";

    /// <summary>
    /// The wait counts from the planned end written at the start, even if the run ended early. With
    /// an interval of 2 hours and a planned end of 12:00, the kind may return from 14:00.
    /// </summary>
    private static bool hasIntervalPassed(ISaleInfo info) =>
        info.getSameSaleInterval() < 1
        || BackendTime.BackendNow.asBackendTime - KeyValue.readLong(lastEndKey(info.getSaleId()))
            >= info.getSameSaleInterval();

    private void recordStart(Sale sale)
    {
        changeHistory(history =>
        {
            if (history.isContainsSale(sale.saleId))
                history.addCustomParameters(sale.saleId, sale.info.getSaleParameters());
            else
                history.addNewHistoryInfo(sale);
        });
        saveActiveSales();
        KeyValue.writeLong(lastEndKey(sale.saleId), sale.endTime.asBackendTime);
    }

    // A copy is changed, since an action that is on its way still holds the record's own.
    private void changeHistory(Action<SaleHistory> change)
    {
        var history = Api.player.ongoingEvents.salesHistory.toJSON().read<SaleHistory>();
        change(history);
        updateSaleHistory(history);
    }

    private void saveActiveSales() =>
        SecuredKeyValue.write(
            STORAGE_SALE_RESTART_INFO,
            new SaleRestartInfoContainer
            {
                salesInfoList = activeSales.ConvertAll(sale => new SaleRestartInfo
                {
                    saleId = sale.saleId,
                    timeTillSaleEnd = sale.endTime,
                }),
            }
        );

    /// <summary>
    /// Needs availableSales filled first: a stored id that is not among them, or an end that is not
    /// set, is dropped.
    /// </summary>
    private void restoreActiveSales()
    {
        activeSales = [];
        foreach (
            var stored in SecuredKeyValue.read<SaleRestartInfoContainer>(STORAGE_SALE_RESTART_INFO)?.salesInfoList ?? []
        )
            if (getSaleInfoById(stored.saleId) is { } info && stored.timeTillSaleEnd.isTimeSet)
                activeSales.Add(new Sale(info) { endTime = stored.timeTillSaleEnd });
    }
}
