/*
 * Offers looks for pets to players who have spent enough on them and finished an early main task.
 * DecorSaleInfo seals the start condition and asks isEarned first, before its own checks on
 * spending and ownership.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Store.Offers.Kinds;

public sealed class InteriorDecoratorSaleInfo()
    : DecorSaleInfo(SaleId, SaleType.InteriorDecorSale, new(ProductId.interiorDecoratorSale, "interior_decorator_sale"))
{
    public const string SaleId = "InteriorDecoratorSale";
    private const int SUM_IN_COINS = 1000;
    private const int SUM_IN_CRYSTALS = 100;
    private const int MIN_TASK = 8;

    public override MiniRoute getCustomRoute() => InteriorDecoratorSaleRoute.miniRoute;

    public override void createPopUp(GameScene scene, Sale sale, CallbackVoid callback) =>
        new InteriorDecoratorSaleRoute(scene, sale, callback).openPopUp();

    /// <summary>
    /// Either currency is enough: 1000 coins with no crystals passes, 999 coins with 99 crystals
    /// does not. Tasks that are not loaded count as not done.
    /// </summary>
    protected override bool isEarned() =>
        spendEnough(SUM_IN_COINS, SUM_IN_CRYSTALS)
        && (TaskManager.Instance.mainTasksIfLoaded?.isTaskDone(MIN_TASK) ?? false);
}
