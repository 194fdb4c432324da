/*
 * Starts the VIP offer for players of level 4 and up without an active VIP account, once a main
 * task has been finished. The constructor subscribes to finished tasks, and the handler keeps the
 * result in a flag that the start condition reads.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>Offers the VIP account for an hour, once a day, after a task of the story.</summary>
public sealed class VipSaleInfo : SaleInfo
{
    public const string SALE_ID = "VipSale";
    private const int MIN_LEVEL = 4;

    private bool anyBoardTaskCompleted;

    public VipSaleInfo()
        : base(SALE_ID, SaleType.VipSale, "VipSaleIcon") =>
        TaskManager.Instance.onTaskFinished.subscribe(LocalApi.ManagersContext, handleTaskCondition);

    public override PaymentProductId getPurchaseId() => VipManager.productId;

    public override long getDuration() => TimeUtilsMS.hours(1);

    public override int getSalePriority() => 1;

    /// <summary>
    /// The daily limit goes by the device's calendar day, not by 24 hours: a run that ended at
    /// 23:50 no longer blocks at 00:10. No history passes.
    /// </summary>
    public override bool isStartConditionFullFilled() =>
        LevelManager.Instance.currentLevel >= MIN_LEVEL
        && !(history is { } last && BackendTime.isSameDeviceDay(last.timeSaleFinished, BackendTime.Now))
        && anyBoardTaskCompleted
        && !VipManager.Instance.isVipActive.value;

    public override MiniRoute getCustomRoute() => VipSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        VipSaleRoute.startRoute(scene, sale, callback);

    /// <summary>
    /// Once true, the flag is left alone, so a later task of another type cannot clear it. Tasks
    /// finished during a run are ignored.
    /// </summary>
    private void handleTaskCondition(ITask task)
    {
        if (!anyBoardTaskCompleted && !SaleManager.Instance.isSaleActive(SALE_ID))
            anyBoardTaskCompleted = task.getTaskType() == TaskType.MainTask;
    }
}
