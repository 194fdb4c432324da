/*
 * Carries the player through the energy pop-up and its follow-ups until the caller's callback is
 * called. startRoute() claims the static activeRoute, tries the free-refill tutorial and opens the
 * pop-up, whose signals lead to refill(), refillForCrystals() or watchVideo(). A failed crystal
 * check or a finished video opens a new pop-up within the same route. The other ways out meet in
 * cancel(), which gives up the claim and either calls back or first offers a sale. Several signals
 * can reach cancel(), so the callback is cleared on its first use.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Economy.Energy;

/// <summary>Runs the energy pop-up, reopening it after the store or a video. Its callback always hears false.</summary>
public sealed class EnergyRoute(GameScene scene, InGameEventInfo? currentEvent)
{
    private const int FREE_REFILL_BELOW_LEVEL = 5;

    private static EnergyRoute? activeRoute;

    /// <summary>
    /// A field rather than a captured parameter, because startRoute() reads it from another
    /// instance, activeRoute.
    /// </summary>
    private readonly GameScene scene = scene;
    private CallbackSuccess? lastCallback;

    private static EnergyManager energy => EnergyManager.Instance;

    public static void startShowEnergyPopUpRoute(InGameEventInfo? newCurrentEvent, CallbackSuccess? callback) =>
        new EnergyRoute(GameScene.current, newCurrentEvent).startRoute(callback);

    public static void startNotEnoughEnergyRoute(InGameEventInfo? newCurrentEvent, CallbackSuccess? callback) =>
        startShowEnergyPopUpRoute(newCurrentEvent, callback);

    public void startRoute(CallbackSuccess? callback)
    {
        // A route whose scene has gone never ended, and must not stand in the way.
        if (activeRoute?.scene == scene)
        {
            callback?.Invoke(false);
            return;
        }

        (activeRoute, lastCallback) = (this, callback);
        // The claim and the callback are stored first, because a refused pop-up goes straight to
        // cancel(). The tutorial check runs before the pop-up is created, so expectPopUp() is
        // already in place when it opens.
        showEnergyPopUp(isTutorial: tryToStartTutorial());
    }

    public void cancel()
    {
        // A route that was replaced by a newer one must not release the newer one's claim.
        if (activeRoute == this)
            activeRoute = null;
        // A player who now has energy goes back at once. With an empty tank, callCallback is
        // handed down through the sale and the cross-promotion instead of being called here.
        if (energy.energyAmount.value > 0)
        {
            callCallback();
            return;
        }

        SalesRoute.tryToStartConcreteSale(
            SaleType.EnergySale,
            new MiniRouteParams { forcedStartEnergySale = true },
            () => CrossPromoRoute.startRoute(CrossPromoPlace.EnergyPopUp, callCallback)
        );
    }

    /// <summary>A new player's first empty tank is refilled for free.</summary>
    private bool tryToStartTutorial()
    {
        var tutorial = TutorialManager.Instance.TutorialFreeEnergy;
        if (!tutorial.canStart || tutorial.progressId != 0 || energy.energyAmount.value != 0)
            return false;
        // Levels 1 to 4 get the free refill. From level 5 on, the tutorial is marked as finished
        // without one, so the question is settled for good.
        if (LevelManager.Instance.currentLevel >= FREE_REFILL_BELOW_LEVEL)
        {
            tutorial.markAsFinished();
            return false;
        }

        // The check above requires 0, so this keeps the tutorial from being started a second time.
        tutorial.progressId = 1;
        tutorial.markAsStarted();
        TutorialHandOver.expectPopUp(scene, tutorial);
        return true;
    }

    /// <param name="energyForVideo">The energy of a video just watched, which the pop-up flies in before the route ends.</param>
    private void showEnergyPopUp(bool isTutorial = false, int energyForVideo = 0) =>
        EnergyPopUp.createPopUp(
            scene,
            isTutorial,
            popUp =>
            {
                popUp.signalRefillEnergyClick.AddListener(refillForCrystals);
                popUp.signalRefillForFreeEnergyClick.AddListener(() => refill(0));
                popUp.signalRefillRewardedVideo.AddListener(watchVideo);
                popUp.signalOnClose.AddListener(cancel);
                // Zero means there is nothing to fly in, and the pop-up then waits for the player
                // as usual. With energy to show, cancel() follows the flight, and closing the
                // pop-up may call it again.
                if (energyForVideo > 0)
                    popUp.signalOnFullyVisible.AddListener(() => popUp.launchFlyAnimationVideo(energyForVideo, cancel));
                AnalyticsManager.Instance.logOpenEnergyPopUp();
            },
            onRefused: cancel
        );

    private void refillForCrystals() =>
        EnsureEnoughCrystalsRoute.ensureEnough(
            energy.getCorrectRefillPrice(),
            new PurchaseReferer(RefererCategory.EnergyPopUp, ""),
            currentEvent,
            isEnough =>
            {
                // The price is read again because the price step or a sale may have changed while
                // the player was in the store.
                if (isEnough)
                    refill(energy.getCorrectRefillPrice());
                else
                    showEnergyPopUp();
            }
        );

    private void refill(int price)
    {
        // Refill before cancel(), which looks at the energy amount: on an empty tank it would
        // start the sale.
        energy.refillEnergy(price, currentEvent);
        cancel();
    }

    private void watchVideo()
    {
        // Read once, before the video, so that the referer, the grant and the flight all use the
        // same number even if the grant changes the next offer.
        var amount = energy.getEnergyForVideo();
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(VideoAdReferrer.Energy, "energy", amount, currentEvent),
            watched =>
            {
                if (watched)
                {
                    energy.addEnergy(amount, RefererCategory.EnergyPopUp, currentEvent, "energy.rewarded_video");
                    energy.planNextEnergyForVideo();
                }

                // Opens after an unwatched video too, with 0, so the player returns to the offers.
                showEnergyPopUp(energyForVideo: watched ? amount : 0);
            }
        );
    }

    private void callCallback()
    {
        // Cleared before the call, so a later cancel(), or one made from inside the callback,
        // finds null and does nothing.
        var callback = lastCallback;
        lastCallback = null;
        callback?.Invoke(false);
    }
}
