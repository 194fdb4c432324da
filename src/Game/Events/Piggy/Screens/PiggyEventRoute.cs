/*
 * Decides which of the bank's windows opens next and passes the callback on until the flow ends.
 * miniRoute serves the map and may start an event; startRoute serves a press on the bank's button.
 * Both go to PiggyEventFinishRoute when a bought bank is still unpaid. A purchase runs through
 * buyPiggyBank, which pays out and then leads to the special offer, and buying that offer takes
 * the same way again.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.Piggy.Screens;

/// <summary>The bank, its purchase, the pay-out, and the special offer after it. Each flow calls its callback once.</summary>
public static class PiggyEventRoute
{
    private static PiggyEventManager piggy => PiggyEventManager.Instance;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (scene is not ChooseLevelScene map)
        {
            callback();
            return;
        }
        // An unpaid bank comes before all else; no new event is started until it has been paid
        // out.
        if (piggy.hasValidPendingReward())
        {
            PiggyEventFinishRoute.startRoute(callback);
            return;
        }

        bool starts = piggy.canStartPiggyEvent();
        if (starts)
            piggy.startPiggyEvent();
        // Called after a possible start, so that the button is set up with the new event already
        // running.
        map.initPiggyEventButton();
        // A new event shows its window without asking isTimeToShowPopUp, so the notice for this
        // session isn't used up.
        if (starts || (piggy.isPiggyEventActive() && isTimeToShowPopUp()))
            openPopUp(callback);
        else
            callback();
    }

    public static void startRoute(CallbackVoid callback)
    {
        if (piggy.hasValidPendingReward())
            PiggyEventFinishRoute.startRoute(callback);
        else
            openPopUp(callback);
    }

    /// <summary>
    /// Opens a window only for a pending reward; otherwise the flow goes straight on.
    /// </summary>
    public static void openPiggyEventImmediately(CallbackVoid callback)
    {
        if (piggy.hasValidPendingReward())
            PiggyEventFinishRoute.startRoute(callback);
        else
            callback();
    }

    public static void openSpecialOfferPopUp(CallbackVoid callback)
    {
        // This also ends the loop: after the offer is bought, buyPiggyBank comes back here and
        // goes on to the callback.
        if (piggy.isSpecialOfferBought)
            callback();
        else
            PiggyBankSpecialOfferPopUp.createPopUp(piggy.getCurrentPaymentId(), connect, onRefused: callback);

        void connect(PiggyBankSpecialOfferPopUp popUp)
        {
            // Closing doesn't end the flow yet; the player is first asked to confirm.
            popUp.signalOnClose.AddListener(() => openOnSurePopUp(callback));
            popUp.signalBuySpecialOfferPiggyBankClick.AddListener(() =>
                buyPiggyBank(
                        callback,
                        isSpecialOfferPopUp: true,
                        () =>
                        {
                            piggy.setSpecialOfferAsBought();
                            popUp.hide();
                        }
                    )
                    .Forget()
            );
        }
    }

    /// <summary>A waiting prize always shows the bank; that it can be broken is told once a session.</summary>
    private static bool isTimeToShowPopUp()
    {
        // Returns before the session flag is touched, so a prize doesn't use up the notice that
        // the bank can be broken.
        if (piggy.hasPrizeForCrystalsToClaim())
            return true;
        if (!piggy.hasEnoughPiggyCoins() || piggy.hasShownDuringSession.value)
            return false;
        // The question also records its answer, so ask it only where the window opens on true. A
        // second call in the session gives false unless a prize is waiting.
        piggy.hasShownDuringSession.setValue(true);
        return true;
    }

    private static void openPopUp(CallbackVoid callback) =>
        PiggyEventPopUp.createPopUp(
            piggy.getCurrentPaymentId(),
            popUp =>
            {
                popUp.signalOnClose.AddListener(() => callback());
                popUp.signalPurchasePiggyBankClick.AddListener(() =>
                    buyPiggyBank(callback, isSpecialOfferPopUp: false, piggy.setPiggyBankAsBought).Forget()
                );
            },
            onRefused: callback
        );

    /// <summary>
    /// methodBeforeSuccess marks the bank or the offer as bought. It is handed to the store rather
    /// than run here, because the success branch below relies on the pending reward to open the
    /// pay-out.
    /// </summary>
    private static async Task buyPiggyBank(CallbackVoid callback, bool isSpecialOfferPopUp, Action methodBeforeSuccess)
    {
        var referer = new PurchaseReferer(RefererCategory.PiggyBank, "");
        if (
            await StorePurchaseRoute.buy(
                GameScene.current,
                piggy.getCurrentPaymentId(),
                referer,
                piggy.eventInfo,
                methodBeforeSuccess
            )
        )
            openPiggyEventImmediately(() => openSpecialOfferPopUp(callback));
        // The special offer stays open under its payment, but the bank has hidden.
        else if (!isSpecialOfferPopUp)
            openPopUp(callback);
    }

    private static void openOnSurePopUp(CallbackVoid callback) =>
        SureOfferPopUp.create(
            GameScene.current,
            onYes: () =>
            {
                // Giving up the offer sets the same flags as buying and collecting it: bought, so
                // that openSpecialOfferPopUp skips it, and collected, so that no special reward is
                // left to pay out.
                piggy.setSpecialOfferAsBought();
                piggy.setSpecialRewardAsCollected();
                callback();
            },
            onNo: () => openSpecialOfferPopUp(callback),
            Translation._("Piggy Bank"),
            Translation._("Are you sure? It is a unique offer that will disappear if you close this window!")
        );
}
