/*
 * Lets the player buy a holiday variant for a task. The variants are offered through the base
 * class, and a missing one is bought only after a check that there is enough holiday currency. If
 * there is not, the choice is cancelled and a pop-up about the currency opens in its place.
 * Closing that pop-up starts the route for viewing holiday decor.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Events.Holiday.Screens;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.Holiday;

/// <summary>Offers a task's holiday variants. One that the player cannot afford ends the choice.</summary>
public sealed class BuyHolidayDecorRoute(GameScene scene, ChooseDecorPopUp.Params choice, CallbackVoid callback)
    : HolidayDecorRouteBase(scene, choice, callback)
{
    /// <summary>
    /// Only the paid variants are offered, in the task's own order. The default decor is not added,
    /// as it is in ChooseBoughtHolidayDecorRoute.
    /// </summary>
    public static void startBuyDecor(GameScene parentScene, ChooseDecorPopUp.Params args, CallbackVoid callback) =>
        new BuyHolidayDecorRoute(parentScene, args, callback).offer(args.task.paidDecorOrder);

    public static void onNotEnoughHolidayDecorCurrencyPopUp()
    {
        var manager = HolidayEventManager.Instance;
        // The pop-up needs the map for its play button and an active holiday for its type, so
        // without either nothing opens.
        if (GameScene.activeScene is not ChooseLevelScene map || !manager.isHolidayActive())
            return;
        HolidayDecorCurrencyPopUp.createPopUp(
            map,
            manager.getActiveHolidayType(),
            popUp =>
            {
                popUp.signalOnClose.AddListener(() => ViewHolidayDecorRoute.startRoute(map, null));
                popUp.playButton.signalOnClick.AddListener(map.openActiveLevel);
            }
        );
    }

    /// <summary>
    /// The button stays for unpaid variants too, since approving one is how it is bought here.
    /// </summary>
    public override bool isApproveButtonHidden() => false;

    protected override void buyDecorUsingPA(int taskId, int serverId) =>
        HolidayEventManager.Instance.buyDecorForTask(taskId, serverId);

    /// <summary>
    /// The check calls back before it returns. The spending is logged only on success, but
    /// buyOrRejectDecor gets the answer in both cases, so that the route does not stay open without
    /// a result.
    /// </summary>
    protected override void tryToBuyMissingDecorImplementation(int serverId, PurchaseReferer referer, int price) =>
        EnsureEnoughHolidayCurrencyRoute.ensureEnough(
            price,
            success =>
            {
                if (success)
                    logInnerCurrencyUsage(referer.refererId, price, referer);
                buyOrRejectDecor(success, serverId);
            }
        );

    protected override void actOnDecorRejected()
    {
        // The route ends here, and a tray left open could still change the decor.
        popup?.hide();
        // The choice is cancelled before the next pop-up opens, because closing that one starts
        // another decor route on the same map.
        onCancelDecor();
        onNotEnoughHolidayDecorCurrencyPopUp();
    }

    private static void logInnerCurrencyUsage(string productId, int price, PurchaseReferer referer) =>
        AnalyticsManager.Instance.logInnerCurrencyUsage(
            productId,
            price,
            PaymentCurrency.HolidayCurrency,
            referer,
            null
        );
}
