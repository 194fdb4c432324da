/*
 * Runs a sale on a single date, for players who have reached a set level and number of launches.
 * The start condition decides whether a run may begin, and onSaleStart then adds one to the
 * balance behind the free gift, so the gift depends on the sale having started and not on a
 * purchase.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.IndependenceDay;

namespace Brindlewick.Game.Store.Offers.Kinds;

/// <summary>The offer of 4 July 2022. Its start also unlocks that day's free gift.</summary>
public sealed class IndependenceDaySaleInfo() : SaleInfo(SALE_ID, SaleType.IndependenceDay, "IndependenceDaySale")
{
    public const string SALE_ID = "IndependenceDay";
    /// <summary>
    /// Despite its wording, this balance is raised when the sale starts. The spelling is part of
    /// the key: a corrected string would name another balance.
    /// </summary>
    public const string FREE_GIFT_BALANCE = "independence_day_reward_colected";
    private const int INDEPENDENCE_DAY_LEVEL = 4;
    private const int INDEPENDENCE_DAY_SESSION = 2;

    public static InGameEventInfo eventInfoOffer => new(SALE_ID, "independence_day_sale");
    public static InGameEventInfo eventInfoFreeReward => new(SALE_ID, "independence_day_free_reward");
    /// <summary>
    /// The year is compared too, so 4 July of any other year does not count.
    /// </summary>
    public static bool isIndependenceDay => BackendTime.Now.toDeviceDate() is { Year: 2022, Month: 7, Day: 4 };

    public override PaymentProductId getPurchaseId() => new(ProductId.independenceDay, "independence_day_offer");

    /// <summary>
    /// Above 0, so the map can open this offer by itself after one of priority 0.
    /// </summary>
    public override int getSalePriority() => 1;

    public override bool isStartConditionFullFilled() =>
        isIndependenceDay
        && LevelManager.Instance.currentLevel >= INDEPENDENCE_DAY_LEVEL
        && SessionManager.getPlayerLaunches() >= INDEPENDENCE_DAY_SESSION
        && !isFinished();

    /// <summary>
    /// A run that comes back after a restart does not pass here, so it does not add a second gift.
    /// </summary>
    public override void onSaleStart() => BalancesManager.Instance.addToBalance(FREE_GIFT_BALANCE, 1);

    public override MiniRoute getCustomRoute() => IndependenceDayRout.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        IndependenceDayRout.startRoute(scene, sale, callback);
}
