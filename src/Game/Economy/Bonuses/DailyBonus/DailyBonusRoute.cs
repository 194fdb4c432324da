/*
 * Drives the daily wheel from the map, either opened automatically or by its button. Each round
 * works out the arguments, opens a pop-up and connects its payment signals: a free spin starts
 * directly, while videos and crystals must first succeed. When a pop-up makes way, the route runs
 * another round; closing, refusal or an unavailable mode ends it through the callback.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>Offers spin after spin, each in a fresh pop-up, until the player leaves or the day's spins run out.</summary>
public sealed class DailyBonusRoute(ChooseLevelScene scene) : RouteBase
{
    private static DailyBonusManager manager => DailyBonusManager.Instance;

    public static void startRoute(ChooseLevelScene scene, CallbackVoid? callback) =>
        new DailyBonusRoute(scene).start(callback);

    public static void miniRouteAutoOpenPopUp(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (
            scene is ChooseLevelScene map
            && !manager.disableDailyBonusMiniRoute
            && manager.canAutoOpenDailyBonusPopUp()
        )
        {
            args.dailyBonusWasJustShown = true;
            startRoute(map, callback);
        }
        else
        {
            // The callback has to run on this path too, or the chain of start routes would stop
            // here.
            callback();
        }
    }

    public static void miniRouteDefault(ChooseLevelScene scene)
    {
        // A waiting prize keeps the button visible even when no new spin is available, for
        // instance offline, because it can still be collected.
        scene.wheelButton.Active =
            manager.isDailyBonusLevelReached()
            && (manager.waitingPrize != null || manager.getDailyBonusMode() != DailyBonusMode.NotAvailable);
        scene.wheelButton.signalOnClick.AddListener(() => startRoute(scene, null));
    }

    protected override void performFirstAction() => endOrContinueRoute();

    /// <summary>
    /// Params derives the multiplier from the mode, so a saved prize has its mode rebuilt from its
    /// multiplier: 3 becomes Crystals and yields 3 again, 1 becomes Simple and yields 1.
    /// </summary>
    private static DailyBonusPopUp.Params getDailyArgs()
    {
        // Otherwise a countdown that has run out would bring the same offer back, over and over.
        manager.recountSpins();
        // A spin made before the game was last closed is shown at its end, its prize waiting; it is offered
        // whatever the mode of the next spin.
        if (manager.waitingPrize is var (sector, multiplier))
            return new(
                multiplier > 1 ? DailyBonusMode.Crystals : DailyBonusMode.Simple,
                manager.getSpinsUsed(),
                wonSector: sector
            );
        return new(manager.getDailyBonusMode(), manager.getSpinsUsed());
    }

    private void endOrContinueRoute()
    {
        var args = getDailyArgs();
        if (args.mode != DailyBonusMode.NotAvailable)
        {
            DailyBonusPopUp.createPopUp(scene, args, connect, onRefused: callCallback);
            return;
        }
        scene.wheelButton.Active = false;
        callCallback();
    }

    /// <summary>
    /// Called before the pop-up's init, so the listeners are in place before its buttons are wired.
    /// </summary>
    private void connect(DailyBonusPopUp popUp)
    {
        popUp.onFreeSpinClick.AddListener(() => popUp.onStartClick(AnalyticsManager.PurchaseType.Free));
        popUp.onGetVideoClick.AddListener(() => spinForVideo(popUp));
        popUp.onBuyForCrystalsClick.AddListener(() => spinForCrystals(popUp).Forget());
        popUp.signalGetRewardClick.AddListener(endOrContinueRoute);
        popUp.signalOnClose.AddListener(callCallback);
        // Opening by hand counts as well: canAutoOpenDailyBonusPopUp compares this day with today
        // and will not offer another unspun wheel until tomorrow.
        manager.dailyPopUpOpenLastTime.value = BackendTime.Now;
    }

    private static void spinForVideo(DailyBonusPopUp popUp) =>
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(VideoAdReferrer.DailyBonus, "spin", 1),
            watched =>
            {
                // The request has already blocked the pop-up and hidden its close button, so an
                // unwatched video replaces it with a fresh one instead of unblocking it.
                if (watched)
                    popUp.onStartClick(AnalyticsManager.PurchaseType.RewadedVideo);
                else
                    popUp.makeWayForNext();
            }
        );

    private async Task spinForCrystals(DailyBonusPopUp popUp)
    {
        // Uses the count stored in the pop-up, as its button does, so the charge matches the price
        // shown. With three video spins a day, a count of 4 costs 10 crystals and a count of 5
        // costs 15.
        int price = manager.getSpinPrice(popUp.args.spinsUsed);
        bool isEnough = await EnsureEnoughCrystalsRoute.ensureEnoughAsync(
            price,
            new(RefererCategory.DailyBonus, ""),
            null
        );
        // The pop-up may have gone while the player was getting crystals, so it is checked again
        // before anything is charged.
        if (!isEnough || !popUp.Exists())
        {
            popUp.makeWayForNext();
            return;
        }
        CrystalsManager.Instance.subtractCrystals(
            $"daily_bonus:{popUp.args.spinsUsed + 1}",
            price,
            RefererCategory.DailyBonus,
            currentEvent: null
        );
        // Saved straight after the charge and before the awaited flight, so closing the game
        // during the animation does not lose the paid prize. The second saveSpin, inside
        // onStartClick, then does nothing.
        popUp.saveSpin();
        scene.flyAnimationViewer.setParentDepth(popUp.myDepth);
        await scene.flyAnimationViewer.startReverseAnimationAsync(
            price,
            scene.topPanelPrizeDestinations.crystals,
            new() { originPosition = popUp.buyForCrystalsBtn.WorldPosition }
        );
        popUp.onStartClick(AnalyticsManager.PurchaseType.Crystals);
    }
}
