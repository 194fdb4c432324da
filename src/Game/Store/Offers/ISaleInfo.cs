using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers;

/// <summary>A kind of timed offer. It only answers questions: <see cref="SaleManager"/> starts and ends its runs.</summary>
public interface ISaleInfo
{
    SaleLimit? saleLimits { get; }

    string getSaleId();
    PaymentProductId getPurchaseId();
    bool isStartConditionFullFilled();

    /// <summary>In milliseconds.</summary>
    long getDuration();

    /// <summary>The least milliseconds from the planned end of one run to the start of the next.</summary>
    long getSameSaleInterval();

    /// <summary>When set, the end of a run whatever its duration.</summary>
    BackendTime getFixedEndTime();

    /// <summary>False keeps an expired run for a last chance.</summary>
    bool shouldFinishOnExpire();

    /// <summary>The map opens one offer of priority 0 by itself, then one of a higher priority, and none below 0.</summary>
    int getSalePriority();

    /// <summary>Saved in the history at each start.</summary>
    JSONObject getSaleParameters();

    string getSaleButtonPrefabId();

    /// <summary>The flow that the map button starts.</summary>
    void createPopUp(GameScene scene, Sale sale, CallbackVoid callback);

    /// <summary>The step that opens the offer unasked.</summary>
    MiniRoute? getCustomRoute();

    /// <summary>Not called for a run that comes back after a restart.</summary>
    void onSaleStart();
    void onSaleFinish();
}

public interface ISaleFactory
{
    SaleType getSaleType();
    ISaleFactory createSale();
    ISaleInfo getSaleInfo();
}
