using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Merge.Logic.Demand;

public sealed partial class MergeDemandManager
{
    public const int BASE_FLASH_SALE_SLOTS = 6;
    public const int MAX_ADDITIONAL_FLASH_SALE_SLOTS = 6;
    public const int MIN_LEVEL_FOR_FLASH_SALE = 3;
    public const string ADDITIONAL_FLASH_SALE_SLOTS_BALANCE = "aditional-flash-sale-slots";

    /// <summary>The refresh price falls by one step in this many milliseconds.</summary>
    public const long REFRESH_SALE_INTERVAL = 12 * 3_600_000;

    /// <summary>The size of the line that a free line turns into, the free item included.</summary>
    private const int FREE_LINE_AMOUNT = 8;

    private static readonly int[] refreshSaleSteps = [10, 20, 40, 80, 100];

    /// <summary>How long after the last paid refresh the step is back at 0. Not saved; 0 while not known.</summary>
    private long refreshMaxTime;

    /// <summary>The offer of the player record, emitted with every update of the record.</summary>
    public BehaviorSubjectRepeat<MergeStoreOffer?> lastOffer { get; } = new(null);

    /// <summary>The refresh step, not its price: see <see cref="getRefreshSaleCrystalsPrice"/>.</summary>
    public BehaviorSubject<int> currentRefreshPrice { get; } = new(0);

    public int boughtFlashSaleSlots => BalancesManager.Instance.getBalance(ADDITIONAL_FLASH_SALE_SLOTS_BALANCE).value;
    public int offerItemsCount => BASE_FLASH_SALE_SLOTS + boughtFlashSaleSlots;

    public bool isExpired(MergeStoreOffer? offer) => offer == null || offer.validUntil < BackendTime.Now;

    public void generateOffer(bool force)
    {
        if (force || isExpired(lastOffer.value))
            saveOffer(generateNewOffer(freeItem: true, tutorial: false));
    }

    /// <summary>An offer with a free line even when today's has been taken.</summary>
    public void generateTutorialOffer() => saveOffer(generateNewOffer(freeItem: true, tutorial: true));

    /// <summary>Takes the lines for a board that has closed off sale: what they deliver could never be played.</summary>
    public void withdrawOfferItems(string tableId)
    {
        if (LocalApi.player.storeOffer is { } offer && offer.offers.RemoveAll(line => line.tableId == tableId) > 0)
            saveOffer(offer);
    }

    /// <summary>
    /// Buys one item of the line. False when nothing was bought, or not yet: a video line delivers after its video, and
    /// then calls <paramref name="onVideoDelivered"/>.
    /// </summary>
    public bool buyOfferItem(
        RefererCategory category,
        MergeOfferItem offerItemRequest,
        InGameEventInfo? currentEvent,
        CallbackVoid? onVideoDelivered = null
    )
    {
        if (LocalApi.player.storeOffer is not { } offer)
            return false;
        var index = offer.offers.FindIndex(line => line.itemQuantity.amount > 0 && isSameDeal(line, offerItemRequest));
        if (index < 0)
            return false;

        var line = offer.offers[index];
        var itemId = line.itemQuantity.mergeItemSerializationId;
        switch (line.currency)
        {
            case MergeOfferItem.Currency.Coins when CoinsManager.Instance.isEnoughCoins(line.price):
                CoinsManager.Instance.subtractCoins("flash-sale-" + itemId, line.price, category, currentEvent);
                break;
            case MergeOfferItem.Currency.Crystals when CrystalsManager.Instance.isEnoughCrystals(line.price):
                CrystalsManager.Instance.subtractCrystals("flash-sale-" + itemId, line.price, category, currentEvent);
                break;
            case MergeOfferItem.Currency.Free:
                line.currency = MergeOfferItem.Currency.Crystals;
                line.itemQuantity.amount = FREE_LINE_AMOUNT;
                offer.freeItemTakeTime = BackendTime.Now;
                break;
            case MergeOfferItem.Currency.Video:
                GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
                    GameRewardedVideo.createReferer(category, itemId, 1, currentEvent),
                    watched =>
                    {
                        if (!watched)
                            return;
                        fulfillVideoItem(offer, index);
                        onVideoDelivered?.Invoke();
                    }
                );
                return false;
            default:
                return false;
        }

        fulfillSoldItem(offer, index);
        return true;
    }

    public int getRefreshSaleCrystalsPrice() =>
        refreshSaleSteps[Math.Clamp(currentRefreshPrice.value, 0, refreshSaleSteps.Length - 1)];

    /// <summary>Replaces the offer and makes the next refresh dearer. The caller has taken the price.</summary>
    public void refreshSale()
    {
        generateOffer(force: true);
        var saleInfo = LocalApi.player.flashSaleInfo;
        saleInfo.saleRefreshStep++;
        saleInfo.lastRefreshSaleTime = BackendTime.Now;
        refreshMaxTime = saleInfo.saleRefreshStep * REFRESH_SALE_INTERVAL;
        updateBackend(saleInfo);
    }

    /// <summary>Lets the refresh price fall with time. The store calls it on every tick of its countdown.</summary>
    public void updateTime() => calculateTimeToReduceRefreshSteps();

    private static bool isSameDeal(MergeOfferItem a, MergeOfferItem b) =>
        a.currency == b.currency && a.itemQuantity.mergeItemSerializationId == b.itemQuantity.mergeItemSerializationId;

    internal static void fulfillVideoItem(MergeStoreOffer tappedOffer, int index)
    {
        // While the video ran, the record may have been read afresh from the server, or the offer may have run out.
        var line = tappedOffer.offers[index];
        if (
            LocalApi.player.storeOffer is { } offer
            && offer.validUntil == tappedOffer.validUntil
            && offer.offers.ElementAtOrDefault(index) is { } currentLine
            && isSameDeal(currentLine, line)
        )
        {
            currentLine.currency = MergeOfferItem.Currency.Coins;
            fulfillSoldItem(offer, index);
        }
        else
        {
            deliver(line);
        }
    }

    private static void fulfillSoldItem(MergeStoreOffer offer, int curOfferIndex)
    {
        var line = offer.offers[curOfferIndex];
        line.itemQuantity.amount--;
        deliver(line);
        saveOffer(offer);
    }

    private static void deliver(MergeOfferItem line)
    {
        var boards = MergeTablesManager.Instance;
        var board = boards.getTableController(line.tableId) ?? boards.getMainTableController();
        board.addItemsToTable([new MergeItemQuantity(line.itemQuantity.mergeItemSerializationId, 1)], addToFront: true);
    }

    private static void saveOffer(MergeStoreOffer? offer)
    {
        if (offer != null)
            ApiPendingActions.Instance.addAction(
                new StoreOfferSaveAction { storeOffer = offer },
                PendingActionMode.SaveImmediately
            );
    }

    private static void updateBackend(PlayerFlashSaleInfo saleInfo) =>
        ApiPendingActions.Instance.addAction(new FlashSaleSaveAction(saleInfo), PendingActionMode.SaveImmediately);

    /// <summary>Null when the catalogue has too few items for an offer.</summary>
    private MergeStoreOffer? generateNewOffer(bool freeItem, bool tutorial)
    {
        var freeItemTakeTime = LocalApi.player.storeOffer?.freeItemTakeTime ?? BackendTime.Unknown;
        var withFreeLine = freeItem && (tutorial || !BackendTime.isSameDeviceDay(BackendTime.Now, freeItemTakeTime));
        var tasks = TaskManager.Instance.mainTasksIfLoaded;
        var defaultPricing = MergeTablesManager.Instance.getMainTableController().mergeRules.pricing;

        var offer = new FlashSaleGenerator(
            defaultPricing,
            MonetizationManager.Instance.getFlashSalePricing(),
            offerItemsCount
        ).generate(
            getTasksDemand(tasks, DemandType.MainTask),
            getTasksDemand(tasks, DemandType.SecondaryTask),
            withFreeLine
        );
        if (offer != null && !withFreeLine)
            offer.freeItemTakeTime = freeItemTakeTime;
        return offer;
    }

    private void calculateTimeToReduceRefreshSteps()
    {
        if (!BackendTimeManager.Instance.isTimeValid)
            return;

        var saleInfo = LocalApi.player.flashSaleInfo;
        if (refreshMaxTime == 0)
            refreshMaxTime = saleInfo.saleRefreshStep * REFRESH_SALE_INTERVAL;
        var remaining = (saleInfo.lastRefreshSaleTime + refreshMaxTime).timeSince(BackendTime.Now);
        var step = remaining < 1 ? 0 : remaining / REFRESH_SALE_INTERVAL + 1;

        // In the millisecond of a refresh, or with the clock set back, the formula gives more than the saved step.
        if (step >= saleInfo.saleRefreshStep)
            return;
        saleInfo.saleRefreshStep = (int)step;
        updateBackend(saleInfo);
    }

    private void onPlayerUpdated(MergePlayer? player)
    {
        if (player == null)
            return;
        lastOffer.setValue(player.storeOffer);
        currentRefreshPrice.setValue(player.flashSaleInfo.saleRefreshStep);
    }
}
