/*
 * Holds what the holiday decor routes share: prices and ownership come from TaskManager's holiday
 * lookups, and offer opens the choice. A subclass picks the server ids and decides what happens on
 * a purchase or a rejection.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor;
using static Brindlewick.Game.Tasks.Decor.DecorVariantState;

namespace Brindlewick.Game.Events.Holiday;

/// <summary>A choice of decor whose variants are priced in the holiday currency.</summary>
public abstract class HolidayDecorRouteBase(GameScene scene, ChooseDecorPopUp.Params choice, CallbackVoid callback)
    : ChooseDecorRouteBase(scene, choice, callback)
{
    public override bool isCancelButtonHidden() => false;

    protected override void logDecorFinished(int serverId, AnalyticsManager.PurchaseType purchaseType, int amount) { }

    protected override bool isRouteSelectedDecorBought(SerTask task, int serverId, TaskPricingMode pricingMode) =>
        TaskManager.Instance.isPaidHolidayDecorBought(task, serverId);

    protected override int getPriceForServerIdImplementation(SerTask task, int serverId, TaskPricingMode pricingMode) =>
        TaskManager.Instance.getPriceForHolidayServerId(task, serverId);

    protected bool isBought(int serverId) =>
        isRouteSelectedDecorBought(args.task, serverId, TaskPricingMode.EditExisting);

    /// <summary>
    /// Adds to the lists of the route and its args without clearing them, so it is meant to run
    /// once for each route. The order of the ids is the order of the variants.
    /// </summary>
    protected void offer(IEnumerable<int> serverIds)
    {
        foreach (var serverId in serverIds)
        {
            args.decorVariants.Add(
                createDecorVariantState(serverId, isBought(serverId) ? PurchaseMode.Free : PurchaseMode.Holiday)
            );
            // An id that has no state keeps its variant but gets no entry in buttonStates.
            if (serverIdToState(serverId) is { } state)
                buttonStates.Add(state);
        }
        showChooseDecorPopUp();
    }
}
