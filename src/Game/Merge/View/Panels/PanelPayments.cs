/*
 * Collects the payment for an offer and lets the board act only once the payment has succeeded.
 * Each action prepares a callback that takes the outcome and hands it to charge for crystals or to
 * showVideo for an advert. Both may answer much later, so they drop the outcome if the board has
 * closed in the meantime. Most callbacks come from thenOrRefresh, which runs the action or
 * refreshes the active cell; a bubble has its own, since its paused timer must be set going again.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Merge.Logic.Bubbles;
using Brindlewick.Game.Merge.Logic.Input;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Merge.View.Panels;

/// <summary>Takes the price of a panel action, in crystals or as a video, and then has the board carry it out.</summary>
internal sealed class PanelPayments(MergeGameRunner runner)
{
    private const string DUPLICATE_PRICE_ID = ProgressivePricesManager.DUPLICATE_BOOSTER_ID;

    private MergeInputHandler input => runner.inputHandler;
    private MergeTablePricing pricing => runner.mergeRules.pricing;

    public void buy(PanelOffer offer, MergeCellContent content, bool withVideo)
    {
        // An offer with no paid action matches no case, so nothing is charged. The blocked cell
        // ignores withVideo, as its layout never takes a video.
        switch (offer.action)
        {
            case PaidAction.SpeedUp:
                speedUp(offer, content.item, withVideo);
                break;
            case PaidAction.UnlockBlockedCell:
                charge(
                    offer.price,
                    pricing.paymentCategoryUnblockCell,
                    "merge.unblock-cell",
                    thenOrRefresh(input.unblockActiveCell)
                );
                break;
            case PaidAction.UnlockBubble:
                unlockBubble(offer.price, content, withVideo);
                break;
            case PaidAction.RerollItem:
                reroll(offer.price, content.item, withVideo);
                break;
        }
    }

    public void buyDuplicate(MergeCellContent content)
    {
        // Both checks come before the payment, so that no crystals are taken for a copy that the
        // booster manager would refuse.
        var prices = ProgressivePricesManager.Instance;
        if (
            !prices.isAvailableProgressiveBuyout(DUPLICATE_PRICE_ID)
            || !BoosterManager.Instance.checkIfCanApplyBooster(Booster.Duplicate, runner)
        )
            return;
        // Fixed here, before the store can open, so the sum checked and the sum taken are the
        // same.
        var price = prices.getProgressivePrice(DUPLICATE_PRICE_ID, pricing.getDuplicateBoosterPrice(content));
        charge(
            price,
            RefererCategory.BoosterDuplicate,
            "merge.duplicate",
            thenOrRefresh(() =>
            {
                // Recorded only once the crystals are paid, so a failed payment does not count as
                // a purchase in the progressive price.
                prices.buyProgressiveElement(DUPLICATE_PRICE_ID);
                input.duplicateItem();
            })
        );
    }

    /// <summary>
    /// The two ways to pay are logged differently: a video through the monetization manager before
    /// the timer is shortened, crystals through analytics with the price, after it.
    /// </summary>
    private void speedUp(PanelOffer offer, MergeItem item, bool withVideo)
    {
        var finish = thenOrRefresh(() =>
        {
            if (withVideo)
                MonetizationManager.Instance.logRewardedVideoSpeedUp();
            input.speedUpActiveCell();
            if (!withVideo)
                AnalyticsManager.Instance.logMergeItemSpeedUp(item, offer.price, runner.eventInfo);
        });
        // The amount is the milliseconds that the video takes off the timer, while the bubble and
        // the mixer pass 1.
        if (withVideo)
            showVideo(pricing.paymentCategorySpeedUp, item, (int)offer.duration, finish);
        else
            charge(offer.price, pricing.paymentCategorySpeedUp, "merge.speed-up." + item.serializeId, finish);
    }

    /// <summary>
    /// The bubble is paused before the payment starts, so that it does not run out while a store or
    /// a video is open.
    /// </summary>
    private void unlockBubble(int price, MergeCellContent bubble, bool withVideo)
    {
        var item = bubble.item;
        // Built before the bubble can be unlocked, so the log of the click and the log of the
        // outcome describe the same blocking layers.
        var info = new BubbleInfo(item, BubbleInfo.getBubbleUnlockType(bubble.blockingLayers));
        runner.mergeMonetizationLogic.activatePauseForBubbles();
        input.performBubbleAction(MergeInputHandler.BubbleAction.PauseTimer);
        AnalyticsManager.Instance.logBubbleAction(AnalyticsManager.BubbleAction.BuyOutClick, info);
        if (withVideo)
            showVideo(pricing.paymentCategoryUnlockBubble, item, 1, finish);
        else
            charge(price, pricing.paymentCategoryUnlockBubble, "merge.bubble-buyout." + item.serializeId, finish);

        // Lifts the general pause on either outcome. The bubble's own timer is resumed only after
        // a failure, since success unlocks the bubble.
        void finish(bool paid)
        {
            runner.mergeMonetizationLogic.deactivatePauseForBubbles();
            if (paid)
            {
                if (withVideo)
                    MonetizationManager.Instance.logRewardedVideoBubble();
                input.performBubbleAction(MergeInputHandler.BubbleAction.UnlockBubble);
                BubbleChooser.resetItemAppearanceCount(item);
            }
            else
            {
                input.performBubbleAction(MergeInputHandler.BubbleAction.ResumeTimer);
                input.refreshActiveCell();
            }
            AnalyticsManager.Instance.logBubbleAction(
                paid ? AnalyticsManager.BubbleAction.BuyOutFinished : AnalyticsManager.BubbleAction.BuyOutFailed,
                info
            );
        }
    }

    private void reroll(int price, MergeItem mixer, bool withVideo)
    {
        var finish = thenOrRefresh(() =>
        {
            // The watched video is recorded under the key that forMixer checks, so it counts when
            // the next reroll is offered.
            if (withVideo)
                ProgressiveVideoManager.Instance.updateRewardedVideoStatus(PanelOffer.REROLL_VIDEO_PLACEMENT);
            input.performRerollAction();
        });
        if (withVideo)
            showVideo(pricing.paymentCategoryRerollItem, mixer, 1, finish);
        else
            charge(price, pricing.paymentCategoryRerollItem, "merge.rerollItem." + mixer.serializeId, finish);
    }

    /// <summary>
    /// Picks one of two actions by the outcome and calls it at once. The refresh covers a cancelled
    /// or failed payment, after which the board has nothing else to do.
    /// </summary>
    private CallbackSuccess thenOrRefresh(Action onPaid) => paid => (paid ? onPaid : input.refreshActiveCell)();

    // The store may open in between. Nothing is charged for a board that has closed meanwhile.
    private void charge(int price, RefererCategory category, string productId, CallbackSuccess onResult) =>
        EnsureEnoughCrystalsRoute.ensureEnough(
            price,
            new PurchaseReferer(category, ""),
            runner.eventInfo,
            hasEnough =>
            {
                if (runner.isClosed)
                    return;
                // The crystals go before the callback runs, so the board never acts on an unpaid
                // price. A free speed-up comes this way too, with a price of 0.
                if (hasEnough)
                    CrystalsManager.Instance.subtractCrystals(productId, price, category, runner.eventInfo);
                // Called on failure as well, since the callback then has to refresh the cell or
                // resume the bubble.
                onResult(hasEnough);
            }
        );

    /// <summary>
    /// An outcome that arrives after the board has closed is dropped whole: neither the action nor
    /// the refresh runs.
    /// </summary>
    private void showVideo(RefererCategory placement, MergeItem item, int amount, CallbackSuccess onResult) =>
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(placement, item.serializeId, amount, runner.eventInfo),
            watched =>
            {
                if (!runner.isClosed)
                    onResult(watched);
            }
        );
}
