/*
 * Takes payment for a variant that is not yet the player's. The base class calls in with a server
 * id and a coin price; the variant's mode then decides between coins, crystals, a video and no
 * charge. whenAble() wraps the answer of each payment route, so success leads to ownership and
 * saving, and failure to rejectPaidDecor(). The pop-up stays locked from the start of a payment
 * until it is rejected or the choice is saved.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.UI.Rewards;
using static Brindlewick.Game.Tasks.Decor.DecorVariantState;

namespace Brindlewick.Game.Tasks.Decor;

public sealed partial class ChooseDecorRoute
{
    protected override void tryToBuyMissingDecorImplementation(int serverId, PurchaseReferer referer, int price)
    {
        if (!popup.Exists())
            return;
        // The selection must not change under a payment: what is shown at its end is what is saved.
        popup.isItemSelectConfirmed = true;
        // The price arrives before the coefficient. Coins and crystals go through the same
        // conversions that the pop-up uses for its labels, so the charge matches the price shown.
        switch (getDecorPurchaseMode(serverId))
        {
            case PurchaseMode.Coins or PurchaseMode.RandomForCoins:
                payCoins(popup, serverId, getCoinsPriceWithCoefficient(price), referer);
                break;
            case PurchaseMode.Crystals:
                payCrystals(popup, serverId, getCrystalsPrice(price), referer);
                break;
            case PurchaseMode.Video:
                // Nothing is charged here: whenAble() turns a failed viewing into a rejection, so
                // the purchase itself can pass success as true.
                GameRewardedVideo.Viewer.showVideoRoute(
                    GameRewardedVideo.createReferer(VideoAdReferrer.MapDecor),
                    whenAble(() => buyOrRejectDecor(success: true, serverId))
                );
                break;
            // The other modes, including the Free given to an id without a variant, take no
            // payment and are owned and saved at once.
            default:
                buyOrRejectDecor(success: true, serverId);
                break;
        }
    }

    protected override void actOnDecorRejected()
    {
        if (!popup.Exists())
            return;
        popup.isItemSelectConfirmed = false;
        // The base class has already put the old state back on the map; this brings the tray's
        // selection and price label into line. If the old state has no item, the first one is
        // selected and previewed instead.
        popup.selectItem(getButtonId(stateBefore));
    }

    private void payCoins(ChooseDecorPopUp view, int serverId, int coins, PurchaseReferer referer) =>
        EnsureEnoughCoinsRoute.ensureEnough(
            coins,
            referer,
            null,
            whenAble(() =>
            {
                pay(view, serverId, coins, view.coinsFlyDestination, CoinsManager.Instance.subtractCoins);
                logDecorFinished(serverId, AnalyticsManager.PurchaseType.Coins, coins);
            })
        );

    private void payCrystals(ChooseDecorPopUp view, int serverId, int crystals, PurchaseReferer referer) =>
        EnsureEnoughCrystalsRoute.ensureEnough(
            crystals,
            referer,
            null,
            whenAble(() =>
                pay(view, serverId, crystals, view.crystalsFlyDestination, CrystalsManager.Instance.subtractCrystals)
            )
        );

    /// <summary>
    /// The pop-up is checked again when the answer comes, because it may have gone while the
    /// payment route was running. In that case nothing is bought or rejected.
    /// </summary>
    private CallbackSuccess whenAble(Action buy) =>
        isAble =>
        {
            if (!popup.Exists())
                return;
            if (isAble)
                buy();
            else
                rejectPaidDecor();
        };

    private void pay(
        ChooseDecorPopUp view,
        int serverId,
        int amount,
        IConsumablePrizeDestination counter,
        Action<string, int, RefererCategory, InGameEventInfo?> subtract
    )
    {
        // The charge is labelled by task and variant: task 12 with server id 3 gives
        // "decor.task12.V3".
        subtract($"decor.task{task.taskId}.V{serverId}", amount, RefererCategory.MapTaskDecor, null);
        // Owned together with the charge, so that quitting during the flight loses nothing.
        buyDecor(serverId);
        // Saving closes the tray, so it waits for the flight to end. A scene without a flight
        // viewer saves immediately.
        if (parentScene is IScenePrizeDestinations { flyAnimationViewer: var flights })
            flights.startReverseAnimation(
                amount,
                counter,
                new SceneAnimationViewerParams
                {
                    originPosition = view.infoLabel.WorldPosition,
                    onAnimationFinished = saveActiveDecor,
                }
            );
        else
            saveActiveDecor();
    }
}
