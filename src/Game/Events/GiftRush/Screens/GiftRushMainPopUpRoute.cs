/*
 * Decides when the gift rush pop-up may appear and carries out what a click on a row asks for.
 * startRoute wires the pop-up to onCollectRewardButtonClick, which buys, shows a video or grants
 * at once, and then moves the manager's step; the pop-up animates in answer to the manager's
 * signals. Two static flags last as long as the process and limit the openings that the player did
 * not ask for.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Events.GiftRush.Screens;

/// <summary>Opens the ladder, and takes the payment or shows the video that a step asks for.</summary>
public static class GiftRushMainPopUpRoute
{
    private static bool showedAfterLaunch;
    private static bool popUpShown;

    private static GiftRushEventManager rush => GiftRushEventManager.Instance;

    /// <param name="forced">Without it the pop-up comes once in a process, and not on the first visit to the map.</param>
    public static void startRoute(GameScene scene, CallbackVoid callback, bool forced)
    {
        // The first unforced call only sets showedAfterLaunch and goes on to the callback; the
        // second opens the pop-up, and later ones pass it by. A forced opening sets both flags, so
        // it uses up the unforced one.
        bool canShowPopUp = forced || (showedAfterLaunch && !popUpShown);
        showedAfterLaunch = true;
        if (!canShowPopUp)
        {
            callback();
            return;
        }

        popUpShown = true;
        PopUp.openPopUp<GiftRushMainPopUp>(
            scene,
            GiftRushMainPopUp.POP_UP_NAME,
            popUp =>
            {
                popUp.init();
                popUp.signalOnHide.AddListener(() => callback());
                popUp.signalOnTimeUp.AddListener(popUp.hide);
                popUp.onCollectRewardButtonClick.AddListener(index =>
                    onCollectRewardButtonClick(scene, index).Forget()
                );
            },
            onRefused: callback
        );
    }

    private static async Task onCollectRewardButtonClick(GameScene scene, int index)
    {
        if (!rush.isCurrentIndex(index))
        {
            scene.showToast(Translation._("Use the previous offer to unlock"));
        }
        else if (rush.getInAppProduct(index) is { } offer)
        {
            var referer = new PurchaseReferer(RefererCategory.GiftRush, "giftRushRealMoney");
            // The step moves only when the purchase is granted, so one that falls through leaves
            // the offer in place.
            await StorePurchaseRoute.buy(scene, offer, referer, rush.eventInfo, onGranted: rush.goToNextStep);
        }
        else if (
            rush.getOfferTypeByIndex(index) != GiftRushRewardOfferType.ForVideo
            || (await showVideo() && rush.isCurrentIndex(index))
        )
        {
            rush.applyBenefit(index);
            rush.goToNextStep();
        }
    }

    private static Task<bool> showVideo()
    {
        // Turns the viewer's callback into a task whose result tells whether the video was
        // watched.
        var isPaid = new TaskCallback<bool>();
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(VideoAdReferrer.GiftRushEvent, "giftRushVideoRow", 1, rush.eventInfo),
            isPaid.CallCallback
        );
        return isPaid.Wait();
    }
}
