/*
 * Decides when a room's styles go on sale, and ties the sale to the RoomOffers object that holds
 * the player's pick. The base class takes the product, the pop-up and the test for remaining
 * styles from that object. The sealed classes add only their start conditions, which read the sale
 * history and the story tasks.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Store.Offers.Rooms;

public interface IRoomDecorSale
{
    RoomOffers roomOffers { get; }
}

/// <summary>Sells the style of a room that the player picks in the pop-up.</summary>
public abstract class RoomDecorSaleInfo(RoomOffers offers, SaleType type)
    : SaleInfo(offers.connectedSaleId, type, offers.connectedSaleId + "SaleIcon"),
        IRoomDecorSale
{
    public RoomOffers roomOffers { get; } = offers;

    /// <summary>
    /// Follows the pick: setCurrentOfferForSale changes what getRoomOffer returns, and so which
    /// child product is paid for.
    /// </summary>
    public override PaymentProductId getPurchaseId() => roomOffers.getRoomOffer().paymentProductId;

    public override long getSameSaleInterval() => TimeUtilsMS.hours(72);

    public override MiniRoute getCustomRoute() => RoomOfferRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new RoomOfferRoute(scene, sale, callback).openPopUp();

    /// <summary>
    /// Unloaded tasks count as not done. That test comes first because listing the available offers
    /// reads mainTasks.
    /// </summary>
    protected bool isDecorAvailableAfter(int taskId) =>
        (TaskManager.Instance.mainTasksIfLoaded?.isTaskDone(taskId) ?? false)
        && roomOffers.getListOfAvailableOffers().Count > 0;
}

/// <summary>Made twice at most, and never again once bought.</summary>
public sealed class GrannyRoomDecorSaleInfo() : RoomDecorSaleInfo(new GrannyRoomOffers(), SaleType.GrannyRoomDecorOffer)
{
    public const string SaleId = "GrannyRoomDecor";
    private const int FIRST_SHOW_POPUP_TASK_ID = 70;
    private const int SECOND_SHOW_POPUP_TASK_ID = 90;

    /// <summary>
    /// With no history the sale waits for task 70. After one showing that ended unbought it waits
    /// for task 90. Anything else, such as a first sale still running, gives false.
    /// </summary>
    public override bool isStartConditionFullFilled() =>
        history switch
        {
            null => isDecorAvailableAfter(FIRST_SHOW_POPUP_TASK_ID),
            { impressionsCount: 1, hasSaleBought: false, hasEnded: true } => isDecorAvailableAfter(
                SECOND_SHOW_POPUP_TASK_ID
            ),
            _ => false,
        };
}

/// <summary>Made once, and not beside the first offer of the bedroom.</summary>
public sealed class KitchenRoomDecorSaleInfo()
    : RoomDecorSaleInfo(new KitchenRoomOffers(), SaleType.KitchenRoomDecorOffer)
{
    public const string SaleId = "KitchenRoomDecor";
    private const int FIRST_SHOW_POPUP_TASK_ID = 532;

    /// <summary>
    /// Only a bedroom sale that has not ended blocks this one; a missing bedroom history passes the
    /// pattern as well.
    /// </summary>
    public override bool isStartConditionFullFilled() =>
        history == null
        && SaleManager.Instance.getSaleHistoryInfo(GrannyRoomDecorSaleInfo.SaleId) is not { hasEnded: false }
        && isDecorAvailableAfter(FIRST_SHOW_POPUP_TASK_ID);
}
