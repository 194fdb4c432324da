/*
 * Decides when extra inventory slots go on sale, which product is sold and what follows a run. The
 * start check asks for a valid clock, then for a player who needs slots, then for room under the
 * board's maximum. Both that check and the purchase use getPurchaseId, which picks the product by
 * average payment from the table in InventorySalesRewardData. When a run ends, the slot balance is
 * applied to the board's inventory.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.Store.Offers.Routes;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Slots for the inventory: offered at level 7, and afterwards when the player runs out of room.</summary>
public sealed class InventorySlotsSaleInfo() : SaleInfo(SALE_ID, SaleType.InventorySlotsOffer, "InventorySlotsSaleIcon")
{
    // Saved with the player in this spelling.
    public const string SALE_ID = "InvenorySlotsOffer";
    private const long TIME_BETWEEN_SALES = 72 * 3_600_000;
    private const int LEVEL_TO_TRIGGER_SALE_START = 7;

    public static bool isFeatureEnabled => !RemoteConfig.getBool("features", "disableInventorySlotsOffers");

    private static IMergeTableController board => MergeTablesManager.Instance.getMainTableController();

    public static bool isSaleActive() => SaleManager.Instance.getActiveSaleById(SALE_ID) != null;

    /// <summary>The offer's name, as its pop-up is titled.</summary>
    public static string getSaleTitle() => Translation._("Inventory Slots Offer");

    public static int slotsIn(BonusGift gift) =>
        gift.balances.getBalance(MergeInventoryController.BALANCE_ID_INVENTORY_SLOT);

    /// <summary>
    /// The table is built anew on each call, so the choice follows the player's present average.
    /// Without a matching group, or an offer for day 0, the first inventory product stands in.
    /// </summary>
    public override PaymentProductId getPurchaseId() =>
        new InventorySalesRewardData().getPayerGroupByAverageCheck()?.getOfferByDay(0)?.productId
        ?? ProductId.inventoryOffer[0];

    public override long getDuration() => TimeUtilsMS.hours(48);

    public override long getSameSaleInterval() => TIME_BETWEEN_SALES;

    public override bool isStartConditionFullFilled() => BackendTime.isTimeValid && isWanted() && doSlotsFit();

    public override MiniRoute getCustomRoute() => InventorySlotsSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        InventorySlotsSaleRoute.startRoute(scene, sale, callback);

    public override void onSaleFinish()
    {
        base.onSaleFinish();
        board.inventoryController.tryToApplyInventorySlotsBalance();
    }

    /// <summary>
    /// Without a history the level alone decides, and 7 itself qualifies. Later a full board or a
    /// full inventory is enough.
    /// </summary>
    private bool isWanted() =>
        history == null
            ? LevelManager.Instance.currentLevel >= LEVEL_TO_TRIGGER_SALE_START
            : board.isTableFull.value || board.isInventoryFull.value;

    /// <summary>
    /// A product without a known benefit counts as not fitting. With a maximum of 20 and a gift of
    /// 4, a capacity of 16 passes (20 &lt;= 20) and 17 does not.
    /// </summary>
    private bool doSlotsFit() =>
        PricelistManager.Instance.getPurchaseBenefit(getPurchaseId()) is { } gift
        && board.inventoryController.currentCapacity.value + slotsIn(gift) <= board.inventoryController.maxCapacity;
}

/// <summary>By the player's average payment.</summary>
public sealed class InventorySalesRewardData : PayerOffers
{
    public InventorySalesRewardData() => init();

    protected override void initOffersDictionary() => addOffers(ProductId.inventoryOffer);

    protected override void initPayerGroups() =>
        shareOut(ProductId.inventoryOffer, (0, 2), (3, 4), (5, 6), (7, 14), (15, 26), (27, null));
}
