/*
 * Decides which timed offers run. getActiveSales is the heart: it ends expired runs, then walks
 * the kinds in registration order and starts those that canStartSale allows while one of the three
 * places is free. After init, offers enter activeSales through startNewSale and leave it through
 * finishActiveSale; both save the list and call the kind's hook. Purchases and finished or
 * extended merge events also end or renew runs. init must come first, since it fills
 * availableSales, from which kinds are looked up.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Store.Offers;

/// <summary>Starts and ends the timed offers. Nothing ticks: asking for the running offers brings them up to date.</summary>
public sealed partial class SaleManager : Manager<SaleManager>
{
    public const int MAX_ACTIVE_SALES_COUNT = 3;
    public const int MAX_SIMPLE_SALES_COUNT_TO_SHOW = 1;
    public const int MAX_SALES_COUNT_WITH_HIGHEST_PRIORITY = 1;
    public const long BasicSameSaleInterval = 0;

    /// <summary>
    /// Insertion order is the priority for free places, so this must stay an ordered dictionary.
    /// </summary>
    private readonly OrderedDictionary<string, ISaleFactory> availableSales = [];
    /// <summary>
    /// An id in here skips the limits, the interval and the start condition until getActiveSales
    /// starts its run and removes it.
    /// </summary>
    private readonly HashSet<string> testReadySales = [];

    // Replaced and never edited, so that a caller may finish an offer while it walks the list.
    private List<Sale> activeSales = [];

    public static bool isFeatureEnabled => GameFeatures.salesFeature;
    public static BackendTime BasicFixedEndTime => BackendTime.Unknown;
    public static SaleLimit smallSalesLimit => readLimit("smallSale", defaultHours: 72);
    public static SaleLimit energySaleLimit => readLimit("energySale", defaultHours: 24);

    public Subject<Sale> saleFinished { get; } = new();

    private bool hasFreePlace => activeSales.Count < MAX_ACTIVE_SALES_COUNT;

    public override void init()
    {
        availableSales.Clear();
        foreach (var id in SaleRegistry.enabledIds)
            availableSales.Add(id, SaleRegistry.create(id));
        if (isFeatureEnabled)
            restoreActiveSales();
        MergeEventsManager.Instance.signalOnActiveEventFinish.subscribe(LocalApi.ManagersContext, onEventFinished);
        MergeEventsManager.Instance.signalOnActiveEventExtend.subscribe(LocalApi.ManagersContext, onEventExtended);
    }

    public IReadOnlyDictionary<string, ISaleFactory> getAvailableSales() => availableSales;

    public ISaleInfo? getSaleInfoById(string id) => availableSales.GetValueOrDefault(id)?.getSaleInfo();

    /// <summary>Ends what has run out, starts what may start, and gives the running offers in the order they started.</summary>
    public List<Sale> getActiveSales()
    {
        // Without a valid time nothing can be judged to have ended, so callers see no offers;
        // activeSales itself is left alone.
        if (LoadGame.isTimeInvalid)
            return [];
        finishActiveSaleIfNeeded();
        foreach (var (id, kind) in availableSales)
        {
            var info = kind.getSaleInfo();
            // hasFreePlace is read anew for each kind, because a start in this loop may take the
            // last place.
            if (!hasFreePlace || getActiveSaleById(id) != null || !canStartSale(info))
                continue;
            testReadySales.Remove(id);
            startNewSale(info, BackendTime.BackendNow + info.getDuration());
        }
        return activeSales;
    }

    /// <summary>Starts and ends nothing.</summary>
    public Sale? getActiveSaleById(string id) => activeSales.Find(sale => sale.saleId == id);

    public bool isSaleActive(string id) => isFeatureEnabled && getActiveSales().Exists(sale => sale.saleId == id);

    /// <summary>
    /// Runs the usual update first, so the offer may start here. Of several running kinds of one
    /// type, the earliest registered is given, not the earliest started.
    /// </summary>
    public Sale? tryToStartSaleByType(SaleType type)
    {
        var running = getActiveSales();
        return availableSales
            .Where(kind => kind.Value.getSaleType() == type)
            .SelectMany(kind => running.Where(sale => sale.saleId == kind.Key))
            .FirstOrDefault();
    }

    public bool isStartConditionFullFilled(ISaleInfo info) =>
        testReadySales.Contains(info.getSaleId())
        || ((info.saleLimits?.allowsPlayer() ?? true) && info.isStartConditionFullFilled());

    public bool canStartSale(ISaleInfo info) =>
        isFeatureEnabled
        && (testReadySales.Contains(info.getSaleId()) || (hasIntervalPassed(info) && isStartConditionFullFilled(info)));

    /// <summary>
    /// With two of three places taken, a kind that meets its condition is Visible; with all three
    /// taken it is StandBy, unless it is one of the three. The interval between runs is not
    /// considered.
    /// </summary>
    public SaleStatus getSaleStatusById(string id)
    {
        if (getSaleInfoById(id) is not { } info || !isStartConditionFullFilled(info))
            return SaleStatus.NotAvailable;
        return hasFreePlace || getActiveSaleById(id) != null ? SaleStatus.Visible : SaleStatus.StandBy;
    }

    /// <summary>
    /// Checks neither places, conditions nor a run already under way; the caller must. A fixed end
    /// of the kind wins over endTime.
    /// </summary>
    public Sale startNewSale(ISaleInfo info, BackendTime endTime)
    {
        var fixedEnd = info.getFixedEndTime();
        var sale = new Sale(info) { endTime = fixedEnd.isTimeSet ? fixedEnd : endTime };
        activeSales = [.. activeSales, sale];
        // The offer is in the list before the hook runs, and recordStart comes last, so the
        // parameters it reads can reflect what the hook did.
        info.onSaleStart();
        recordStart(sale);
        return sale;
    }

    public void finishActiveSale(Sale sale)
    {
        // Matched by id, so any Sale object of the kind will do, and a kind that is not running
        // gets no hook and no signal.
        var finished = activeSales.FindAll(running => running.saleId == sale.saleId);
        activeSales = [.. activeSales.Except(finished)];
        // List and storage change before the hooks, so that code called from them already finds
        // the offer gone and its place free.
        saveActiveSales();
        foreach (var run in finished)
        {
            run.info.onSaleFinish();
            saleFinished.emit(run);
        }
    }

    public void finishActiveSaleIfNeeded()
    {
        if (!BackendTime.isTimeValid)
            return;
        keepWithinDuration();
        // An expired offer whose kind answers false to shouldFinishOnExpire stays and keeps its
        // place.
        activeSales.FindAll(sale => sale.isExpired && sale.info.shouldFinishOnExpire()).ForEach(finishActiveSale);
    }

    /// <summary>
    /// An offer runs for its length from when it began or was renewed. One that ends later than that from now began
    /// under a clock that has since been put back, and would otherwise stay on offer for as long again.
    /// </summary>
    private void keepWithinDuration()
    {
        // With a length of one day, an end 30 hours away is cut to 24 hours from now; one 20 hours
        // away is left.
        var overlong = activeSales.FindAll(sale => sale.endTime > BackendTime.BackendNow + sale.info.getDuration());
        if (overlong.Count == 0)
            return;
        foreach (var sale in overlong)
        {
            sale.endTime = BackendTime.BackendNow + sale.info.getDuration();
            changeHistory(history => history.getSaleInfoById(sale.saleId)?.timeSaleFinished = sale.endTime);
        }
        saveActiveSales();
    }

    /// <summary>The product has been granted, wherever it was bought.</summary>
    public void endSaleIfItIsActive(PaymentProductId productId)
    {
        foreach (var sale in activeSales.FindAll(sale => sale.info.getPurchaseId() == productId))
        {
            finishActiveSale(sale);
            saveSaleState(sale.info, AnalyticsManager.OfferState.Conversion);
        }
    }

    /// <summary>
    /// Renews a running offer to its full length from now, whatever time was left; a kind that is
    /// not running is not started.
    /// </summary>
    public void updateActiveSaleEndTime(string id)
    {
        if (getActiveSaleById(id) is not { } sale)
            return;
        sale.endTime = BackendTime.BackendNow + sale.info.getDuration();
        changeHistory(history => history.getSaleInfoById(id)?.timeSaleFinished = sale.endTime);
        saveActiveSales();
    }

    /// <summary>The kind takes the next free place, whatever its conditions.</summary>
    public void testMarkSaleAsReady(string id)
    {
        if (availableSales.ContainsKey(id))
            testReadySales.Add(id);
    }

    public static InAppPrice? getPrice(ISaleInfo info) => ProductId.priceById(info.getPurchaseId());

    public SalePurchaseInfo getSalePurchaseInfo(ISaleInfo info)
    {
        var id = info.getPurchaseId();
        var benefit = PricelistManager.Instance.getPurchaseBenefit(id);
        // A missing benefit is logged and a new BonusGift is used, so saleBenefit is not null.
        if (benefit == null)
            Log.Error($"[Caught] purchase benefit missing {id}");
        return new(info.getSaleId(), id, benefit ?? new BonusGift(), ProductId.getInAppProduct(id.productId));
    }

    public void onSalePopUpOpened(ISaleInfo info) => saveSaleState(info, AnalyticsManager.OfferState.ShowOffer);

    /// <summary>
    /// A configured 0 switches off that half of the limit in allowsPlayer.
    /// </summary>
    private static SaleLimit readLimit(string name, int defaultHours) =>
        new(
            RemoteConfig.getInt("sales", $"limits.{name}.maxHighestCheck", 10),
            RemoteConfig.getInt("sales", $"limits.{name}.minHoursSinceInApp", defaultHours)
        );

    private static void saveSaleState(ISaleInfo info, AnalyticsManager.OfferState state)
    {
        var id = info.getPurchaseId();
        AnalyticsManager.Instance.logOfferState($"{info.getSaleId()}::{id}", id, state, OfferReferrer.SalePopUp);
    }

    private void onEventFinished(IMergeGameEvent gameEvent) =>
        activeSales.FindAll(sale => gameEvent.getEventSales().Contains(sale.saleId)).ForEach(finishActiveSale);

    private void onEventExtended(IMergeGameEvent gameEvent)
    {
        foreach (var id in gameEvent.getEventSales())
            updateActiveSaleEndTime(id);
    }
}
