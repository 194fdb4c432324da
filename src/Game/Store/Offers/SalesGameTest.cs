/*
 * Draws a test panel on the map for viewing, starting and cancelling offers, and for listing
 * active backend events. Each draw calls getActiveSales, which itself ends expired offers and
 * starts those that are due, so drawing can change what runs. The buttons work on the real
 * SaleManager, so what they start or end is saved on the device and in the player's history.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Store.Offers;

[UGameTestDeviceWidgetClass(100)]
public sealed class SalesGameTest : UGameTestWidget
{
    /// <summary>
    /// One day in milliseconds: 24 times 3,600,000.
    /// </summary>
    private const long TEST_SALE_DURATION = 86_400_000;
    private const string SALE_ID_KEY = "Sales::saleId";

    private static SaleManager sales => SaleManager.Instance;

    public override string getName() => "Sales";

    public override bool isActive() =>
        isPlayerLoaded && GameScene.activeScene is ChooseLevelScene && !ApiAuth.isGameLoadingInProcess;

    public override void drawWidget()
    {
        var running = sales.getActiveSales();
        // Cancel may end an offer during this walk; that replaces the manager's list and leaves
        // this one whole.
        running.ForEach(drawSale);
        if (running.Count == 0)
            Label("No sale");

        string[] ids = [.. sales.getAvailableSales().Keys];
        var id = Dropdown("Sale id", GetString(SALE_ID_KEY), ids) ?? ids[0];
        SetString(SALE_ID_KEY, id);
        Label($"Status: {sales.getSaleStatusById(id)}");
        if (Button("Start Sale"))
            start(id);
        if (Button("Add to stand by"))
        {
            // A marked kind waits for a free place, unlike Start Sale, which can put a fourth
            // offer beside three.
            sales.testMarkSaleAsReady(id);
            reopenMap();
        }
        var events = BackendEventsManager.Instance;
        foreach (
            var announced in events
                .getActiveEventsTypes()
                .Select(events.getActiveEventByType)
                .OfType<BackendEventData>()
        )
            drawEvent(announced);
    }

    private void drawEvent(BackendEventData announced)
    {
        Label("Type: " + announced.type, StyleBoldLabel);
        Label($"Id: {announced.id}");
        Label($"Start date: {announced.startDate.toDeviceDate():yyyy-MM-dd HH:mm}");
        Label($"End date: {BackendEventData.getEndTime(announced).toDeviceDate():yyyy-MM-dd HH:mm}");
    }

    private static void reopenMap() => ChooseLevelScene.openScene();

    private void drawSale(Sale sale)
    {
        Label("Sale id: " + sale.saleId, StyleBoldLabel);
        Label("Purchase id: " + sale.info.getPurchaseId());
        Label("Purchase price: " + SaleManager.getPrice(sale.info));
        // An expired offer can still be listed if its kind does not end on time, so a negative
        // rest is shown as 0.
        Label(
            "Remaining time: " + TimeFormatMS.formatTime(Math.Max(0, sale.endTime.timeSince(BackendTime.BackendNow)))
        );
        if (Button("Cancel"))
            sales.finishActiveSale(sale);
    }

    private void start(string id)
    {
        if (sales.getSaleInfoById(id) is not { } info)
        {
            DisplayDialog("Error", $"Sale with id not found: {id} Reason: Highest check is max.", "OK");
            return;
        }
        var duration = info.getDuration();
        if (duration < 0)
            DisplayDialog(
                "Sales",
                "The sale was unable to start with original duration. Starting with TEST_SALE_DURATION instead.",
                "OK"
            );
        // Skipped while the kind runs, since startNewSale would add a second run with the same id.
        if (sales.getActiveSaleById(id) == null)
            sales.startNewSale(info, BackendTime.BackendNow + (duration < 0 ? TEST_SALE_DURATION : duration));
        reopenMap();
    }
}
