/*
 * Composes a flash sale, moving from the demand passed in to ever wider sets of items. The
 * offerable items of the main demand form a shuffled pool, and generate removes the free and video
 * items from it before it draws paid candidates. createOfferForItems then gets one candidate list
 * after another and answers null when a list is too short for the open slots. Each paid line takes
 * its currency from its position and its coins price. A chest uses up one of the slots, while
 * event lines come on top of them.
 */
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.FlashSale;

namespace Brindlewick.Game.Merge.Logic.FlashSale;

/// <summary>Composes a flash sale, as far as possible from items that bring the open tasks closer.</summary>
/// <param name="slots">The number of lines, without those of events.</param>
internal sealed class FlashSaleGenerator(MergeTablePricing pricing, FlashSalePricing segment, int slots)
{
    private const string CONFIG_SECTION = "flashSales";

    private const int OFFER_FREE_ITEMS = 1;
    private const int OFFER_CRYSTALS_ITEMS = 3;
    private const int OFFER_CRYSTALS_ITEMS_NON_PAYER = 1;
    private const int OFFER_VIDEO_PAYERS_ITEMS = 1;
    private const int OFFER_VIDEO_NON_PAYERS_ITEMS = 2;
    private const int OFFER_VIDEO_CHINA_ITEMS = 4;

    // Items up to this price in crystals come in larger amounts.
    private const int CRYSTAL_PRICE = 20;
    private const int CRYSTALS_LESS_THAN_20_MIN = 5;
    private const int CRYSTALS_LESS_THAN_20_MAX = 10;
    private const int CRYSTALS_MORE_THAN_20_MIN = 3;
    private const int CRYSTALS_MORE_THAN_20_MAX = 5;

    private const int MAX_COINS_PRICE = 5000;
    private const float OFFER_TARGET_RARITY = 100;

    private static float OFFER_ITEM_MINIMAL_RARITY =>
        RemoteConfig.getFloat(CONFIG_SECTION, "offerItemMinimalRarity", 3.5f);
    private static float FREE_ITEM_RARITY_MAX => RemoteConfig.getFloat(CONFIG_SECTION, "freeItemMaxRarity", 40);
    private static int OFFER_EXPIRATION_TIME => RemoteConfig.getInt(CONFIG_SECTION, "offerExpirationTimeMinutes", 15);

    /// <summary>Null when even the whole catalogue cannot fill the slots.</summary>
    public MergeStoreOffer? generate(MergeDemand mainDemand, MergeDemand secondaryDemand, bool withFreeLine)
    {
        // The shuffle comes first because takeFrom picks from the front, so it decides which
        // eligible items become free or video lines.
        var pool = shuffled(getOfferable(mainDemand));
        var freeItems = takeFrom(pool, withFreeLine ? OFFER_FREE_ITEMS : 0, isEligibleForFree);
        // Runs after the free pick, when the free item has already left the pool. Too few eligible
        // items give fewer video lines, and the paid lines then have to fill the difference.
        var videoItems = takeFrom(pool, getVideoItemsInOffer(), isEligibleForVideo);
        List<MergeOfferItem> extraLines =
        [
            .. freeItems.Select(getFreeOfferItem),
            .. videoItems.Select(getVideoOfferItem),
        ];

        // From the most useful candidates to the least; the first list that fills the slots wins.
        var poolItems = pool.ConvertAll(entry => entry.item);
        // Entries at zero levels are left out here but stay in poolItems, which the third attempt
        // uses.
        var belowNeeded = pool.FindAll(entry => entry.levelsTillRequiredForTask > 0).ConvertAll(entry => entry.item);
        HashSet<MergeItem> used = [.. poolItems, .. freeItems, .. videoItems];
        // Except drops what the pool, the free line or the video lines already hold, so the fourth
        // attempt does not bring those items in again.
        var secondary = getOfferable(secondaryDemand).Select(entry => entry.item).Except(used);
        var offer =
            createOfferForItems(belowNeeded.FindAll(item => item.rarity >= OFFER_TARGET_RARITY), extraLines)
            ?? createOfferForItems(belowNeeded, extraLines)
            ?? createOfferForItems(poolItems, extraLines)
            ?? createOfferForItems(shuffled(poolItems.Concat(secondary)), extraLines);
        if (offer != null)
            return offer;

        // Here demand alone was not enough. The pool items stay in front of the catalogue items,
        // so that Take in createOfferForItems reaches them first.
        var catalogue = ItemsList.Instance.items.Values;
        List<MergeItem> known =
        [
            .. poolItems,
            .. shuffled(catalogue.Where(item => !item.prohibitAdvertising && offerItemCondition(item)).Except(used)),
        ];
        // If the known items are still too few, all of them become extra lines, and catalogue
        // items that merely produce nothing fill the rest. With 3 open slots and 2 known items,
        // the second call has 1 slot left to fill.
        return createOfferForItems(known, extraLines)
            ?? createOfferForItems(
                shuffled(catalogue.Where(item => item.productionMode == ProductionMode.NoProduction).Except(known)),
                [.. extraLines, .. createPaidLines(known)]
            );
    }

    private static List<MergeItemDemand> getOfferable(MergeDemand demand) =>
        demand.getItems(entry => offerItemCondition(entry.item), DemandMode.AllowAdvertising);

    /// <summary>
    /// Items that produce something are out. An undiscovered item passes if a task of the main
    /// world asks for it, but the minimal rarity applies to it all the same.
    /// </summary>
    private static bool offerItemCondition(MergeItem item) =>
        item.productionMode == ProductionMode.NoProduction
        && DiscoveriesManager.Instance.isKnownItem(item, taskItemsInclude: true)
        && item.rarity >= OFFER_ITEM_MINIMAL_RARITY;

    private static bool isEligibleForFree(MergeItem item) => item.rarity <= FREE_ITEM_RARITY_MAX;

    /// <summary>
    /// An item whose group is not found fails too, because null does not match the pattern.
    /// </summary>
    private static bool isEligibleForVideo(MergeItem item) =>
        item.level <= 1 && ItemsList.Instance.getGroup(item.groupId) is { isGeneratorGroup: false };

    /// <summary>Removes the first eligible entries from the pool and answers their items.</summary>
    private static List<MergeItem> takeFrom(List<MergeItemDemand> pool, int count, Func<MergeItem, bool> isEligible)
    {
        // ToList has to run before RemoveAll: the query is lazy and would otherwise read the pool
        // while it is being changed. With a count of 0 nothing is taken and the pool stays as it
        // was.
        var taken = pool.Select(entry => entry.item).Where(isEligible).Take(count).ToList();
        pool.RemoveAll(entry => taken.Contains(entry.item));
        return taken;
    }

    /// <summary>
    /// Shuffles a copy, so the list passed in keeps its order.
    /// </summary>
    private static List<T> shuffled<T>(IEnumerable<T> entries)
    {
        var list = entries.ToList();
        URandom.shuffleArray(list);
        return list;
    }

    /// <summary>The free line first, then the video lines, then the paid ones; a line of any other kind last.</summary>
    private static int getOfferPriority(MergeOfferItem line) =>
        line.currency switch
        {
            MergeOfferItem.Currency.Free => -1,
            MergeOfferItem.Currency.Video => 0,
            MergeOfferItem.Currency.Coins or MergeOfferItem.Currency.Crystals => 2,
            _ => 3,
        };

    private static IEnumerable<MergeOfferItem> getEventItems() =>
        MergeEventsManager.Instance.getActiveEvents().SelectMany(gameEvent => gameEvent.generateFlashSaleItems());

    private static MergeOfferItem createLine(MergeItem item, int amount, MergeOfferItem.Currency currency, int price) =>
        new()
        {
            itemQuantity = item.getItemQuantity(amount),
            currency = currency,
            price = price,
            tableId = MergeTablesManager.MAIN_TABLE_ID,
        };

    /// <summary>
    /// Extra lines and the chest are paid for out of the slots first. With 6 slots, 2 extra lines
    /// and a chest, 3 paid lines remain, and fewer than 3 items give null. Surplus items are cut
    /// off from the end, so callers put the preferred ones in front.
    /// </summary>
    private MergeStoreOffer? createOfferForItems(List<MergeItem> items, List<MergeOfferItem> extraOfferItems)
    {
        var hasChest = GameFeatures.flashSaleChests;
        var openSlots = slots - extraOfferItems.Count - (hasChest ? 1 : 0);
        if (items.Count < openSlots)
            return null;

        // OrderBy is stable, so lines of equal priority keep their shuffled order. Coins and
        // crystals share a priority and therefore appear mixed.
        var lines = shuffled(createPaidLines(items.Take(openSlots)).Concat(extraOfferItems))
            .OrderBy(getOfferPriority)
            .ToList();
        // Added after the sorting, so the chest stays behind the other lines and only event lines
        // follow it. Index 0 makes it cost crystals whatever its coins price.
        if (hasChest)
            lines.Add(getMergeOfferItem(FlashSaleChests.Instance.getRandomItem(), amount: 1, index: 0));
        return new MergeStoreOffer
        {
            offers = [.. lines, .. getEventItems()],
            validUntil = BackendTime.Now + MergeItem.minutes(OFFER_EXPIRATION_TIME),
        };
    }

    /// <summary>
    /// The index counts from 0 in each call, so every batch of paid lines begins with its own
    /// crystals lines.
    /// </summary>
    private IEnumerable<MergeOfferItem> createPaidLines(IEnumerable<MergeItem> items) =>
        items.Select((item, index) => getMergeOfferItem(item, calculateOfferItemAmount(item), index));

    /// <summary>The first few lines always cost crystals; the others cost coins unless that would be too many.</summary>
    private MergeOfferItem getMergeOfferItem(MergeItem item, int amount, int index)
    {
        // For a payer, indexes 0 to 2 cost crystals. At index 3 a coins price of 5000 is still
        // charged in coins, while 5001 switches the line to crystals.
        var coins = pricing.getPurchaseCoinsPrice(item);
        return index >= getCrystalsItemsInOffer() && coins <= MAX_COINS_PRICE
            ? createLine(item, amount, MergeOfferItem.Currency.Coins, coins)
            : createLine(item, amount, MergeOfferItem.Currency.Crystals, pricing.getPurchaseCrystalsPrice(item));
    }

    private MergeOfferItem getVideoOfferItem(MergeItem item) =>
        createLine(
            item,
            calculateOfferItemAmount(item),
            MergeOfferItem.Currency.Video,
            pricing.getPurchaseCoinsPrice(item)
        );

    private MergeOfferItem getFreeOfferItem(MergeItem item) =>
        createLine(item, 1, MergeOfferItem.Currency.Free, pricing.getPurchaseCrystalsPrice(item));

    /// <summary>
    /// The price compared is that of a single item, not of the whole line. At exactly 20 crystals
    /// the larger amounts apply, at 21 the smaller ones.
    /// </summary>
    private int calculateOfferItemAmount(MergeItem item) =>
        pricing.getPurchaseCrystalsPrice(item) <= CRYSTAL_PRICE
            ? Rng.Range(CRYSTALS_LESS_THAN_20_MIN, CRYSTALS_LESS_THAN_20_MAX + 1)
            : Rng.Range(CRYSTALS_MORE_THAN_20_MIN, CRYSTALS_MORE_THAN_20_MAX + 1);

    /// <summary>
    /// Must stay at 1 or more, since the chest line relies on index 0 falling among the crystals
    /// lines.
    /// </summary>
    private int getCrystalsItemsInOffer() =>
        segment == FlashSalePricing.Payer ? OFFER_CRYSTALS_ITEMS : OFFER_CRYSTALS_ITEMS_NON_PAYER;

    /// <summary>
    /// The region is checked before the segment, so payers there also get 4 video lines instead of
    /// 1.
    /// </summary>
    private int getVideoItemsInOffer()
    {
        if (GameRegionConfig.currentRegionType == GameRegionType.ChinaIOS)
            return OFFER_VIDEO_CHINA_ITEMS;
        return segment == FlashSalePricing.Payer ? OFFER_VIDEO_PAYERS_ITEMS : OFFER_VIDEO_NON_PAYERS_ITEMS;
    }
}
