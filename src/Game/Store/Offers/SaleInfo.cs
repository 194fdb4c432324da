/*
 * Holds the defaults that a kind of offer overrides where it differs, and serves as its own
 * factory, since getSaleInfo hands back the same object. SaleManager asks it for conditions,
 * length and interval, then calls onSaleStart and onSaleFinish around a run. What became of
 * earlier runs is read from the stored history, not kept here.
 */
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers;

/// <summary>The usual answers of a kind: it runs for a day, for everyone, and ends on time.</summary>
/// <param name="buttonId">The name of its map button.</param>
public abstract class SaleInfo(string saleId, SaleType type, string buttonId) : ISaleInfo, ISaleFactory
{
    public virtual SaleLimit? saleLimits => null;

    /// <summary>None before the first run.</summary>
    protected SaleHistoryInfo? history => SaleManager.Instance.getSaleHistoryInfo(saleId);

    public string getSaleId() => saleId;

    public SaleType getSaleType() => type;

    public string getSaleButtonPrefabId() => buttonId;

    public ISaleInfo getSaleInfo() => this;

    public ISaleFactory createSale() => SaleRegistry.create(saleId);

    /// <summary>
    /// Unset, so startNewSale uses the end that its caller passes.
    /// </summary>
    public BackendTime getFixedEndTime() => SaleManager.BasicFixedEndTime;

    public abstract PaymentProductId getPurchaseId();

    public abstract bool isStartConditionFullFilled();

    public abstract void createPopUp(GameScene scene, Sale sale, CallbackVoid callback);

    public abstract MiniRoute? getCustomRoute();

    public virtual long getDuration() => TimeUtilsMS.days(1);

    public virtual long getSameSaleInterval() => SaleManager.BasicSameSaleInterval;

    public virtual bool shouldFinishOnExpire() => true;

    public virtual int getSalePriority() => 0;

    public virtual JSONObject getSaleParameters() => new();

    public virtual void onSaleStart() { }

    /// <summary>
    /// An override must still record this, or impressionsCount and the end time stay as they were.
    /// </summary>
    public virtual void onSaleFinish() => SaleManager.Instance.setSaleFinishedTime(BackendTime.BackendNow, saleId);

    protected bool isSaleBought() => history?.hasSaleBought ?? false;

    protected bool isFinished() => history?.hasEnded ?? false;
}
