/*
 * Runs one visit to the store from the request to the answer. startGameStoreRoute records the
 * visit and opens the pop-up, and connect ties the pop-up's signals to the purchases. Purchases
 * for which the store hides itself go through endIfBought, which ends the visit or opens a new
 * pop-up; the others run with the store still open. The visit field outlives each single pop-up,
 * and end clears it and answers the caller.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Merge.Logic.Bubbles;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Store.Ads;
using Brindlewick.Game.Store.DailyDeals;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Store.Offers.Bands;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Store;

/// <summary>
/// Opens the store and runs the purchases that it asks for. It ends with true after a pack was bought, and with false
/// when the player closes the store; a purchase that falls through opens the store again.
/// </summary>
public sealed class GameStoreRoute(GameScene scene)
{
    /// <summary>
    /// None is not the zero value, Coins is, so a parameter of this type needs None as an explicit
    /// default.
    /// </summary>
    public enum NotEnoughCurrencyType
    {
        Coins,
        Crystals,
        None,
    }

    public sealed record Params(
        RefererCategory referer,
        string refererId = "",
        NotEnoughCurrencyType notEnoughType = NotEnoughCurrencyType.None,
        GameStorePopUp.StoreSection scrollTo = GameStorePopUp.StoreSection.None,
        bool allowTutorial = true
    );

    /// <summary>
    /// Set from the start of a visit until end, also while the store is hidden for a purchase or a
    /// video, so isStorePopUpOpened stays true then too.
    /// </summary>
    private Visit? visit;

    /// <summary>The player has seen today's free loot, so the pin that announces it stays off.</summary>
    public static bool wasStoreOpenDuringFreeLootSession { get; set; }

    public static bool isStorePopUpOpened => GameScene.activeScene?.gameStoreRoute.visit != null;

    private static EnergyShopEventManager energyShop => EnergyShopEventManager.Instance;

    private InGameEventInfo? currentEvent => visit?.currentEvent;

    /// <summary>
    /// Null outside a merge level, where there are no bubbles to pause.
    /// </summary>
    private MergeMonetizationLogic? bubbles => (scene as MergeLevelScene)?.manager?.mergeMonetizationLogic;

    /// <summary>Opens the active scene's store at the currency that the player is short of.</summary>
    public static void startForShortfall(
        NotEnoughCurrencyType currency,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent,
        CallbackSuccess callback
    )
    {
        // Without an active scene the caller still gets its answer, a plain false.
        if (GameScene.activeScene is { } scene)
            scene.gameStoreRoute.startGameStoreRoute(
                new Params(referer.referer, referer.refererId, currency),
                currentEvent,
                callback
            );
        else
            callback(false);
    }

    /// <summary>Answers false at once while the store is open already.</summary>
    public void startGameStoreRoute(Params parameters, InGameEventInfo? currentEvent, CallbackSuccess? callback)
    {
        if (visit != null)
        {
            callback?.Invoke(false);
            return;
        }

        // Must be set before the window is shown, since showChooseCoinsWindow returns at once
        // without a visit. The opening is logged here and not there, so reopening after a failed
        // purchase is not logged again.
        visit = new Visit(parameters, currentEvent, callback);
        showChooseCoinsWindow();
        AnalyticsManager.Instance.logOpenGameStore(parameters.referer, currentEvent);
    }

    private void showChooseCoinsWindow()
    {
        if (visit == null)
            return;
        // The bubbles stay paused through hidden spells and reopenings, until end.
        bubbles?.pauseAllBubbles();
        var args = new GameStorePopUp.Params(currentEvent)
        {
            flyBackDestination = (scene as IScenePrizeDestinations)?.prizePlayLevelDestination,
            notEnoughType = visit.parameters.notEnoughType,
            scrollTo = visit.parameters.scrollTo,
            allowTutorial = visit.parameters.allowTutorial,
        };
        // A refused pop-up must end the visit too; otherwise the field would stay set and each
        // later start would be answered with false.
        GameStorePopUp.createPopUp(scene, args, connect, onRefused: cancel);
    }

    /// <summary>
    /// Called for each new pop-up, so a reopened store is wired up afresh. Crystal packs, coin
    /// packs and bundles can end the visit; ads removal, boosters, daily deals and flip card offers
    /// leave it running.
    /// </summary>
    private void connect(GameStorePopUp popUp)
    {
        popUp.signalOnClose.AddListener(cancel);
        popUp.signalCoinsClick.AddListener(row => endIfBought(makePurchase(row)));
        popUp.signalOnInnerCoinsClick.AddListener(row => endIfBought(makePurchaseForInnerProduct(row)));
        popUp.signalOnRemoveAdsBuyClick.AddListener(offer => TurnOffAdsRoute.buy(scene, offer, currentEvent).Forget());
        popUp.signalOnBoosterBuyClick.AddListener(row => onBuyBoosterClick(popUp, row).Forget());
        popUp.signalOnBoosterInfoClick.AddListener(booster =>
            BoosterInfoRoute.startRoute(scene, booster, callback: null)
        );
        popUp.coinsForVideoButton.onWatchStarted.AddListener(popUp.hide);
        popUp.coinsForVideoButton.onWatchFinished.AddListener(showChooseCoinsWindow);
        popUp.signalOnBuyBundleClick.AddListener(bundle =>
            endIfBought(buyOffer(bundle.product, bundle.extraId, RefererCategory.ShopBundle))
        );
        popUp.signalOnDailyOfferBuyoutClick.AddListener(offer => buyDailyOffer(popUp, offer).Forget());
        popUp.signalOnFlipCardBuyoutButton.AddListener(offer => buyFlipCardOffer(offer).Forget());

        // Set before the signal, so that its listeners already see the free loot as seen.
        wasStoreOpenDuringFreeLootSession = true;
        DailyRewardedVideoManager.Instance.onFreeLootUpdated.Invoke();
    }

    private void endIfBought(Task<bool> purchase) =>
        purchase.Callback(bought =>
        {
            if (bought)
                end(success: true);
            else
                showChooseCoinsWindow();
        });

    private Task<bool> makePurchase(GameStorePopUp.ReferrerInfo<CoinsPurchase> row) =>
        buyOffer(row.purchase.product, null, row.referer);

    private async Task buyDailyOffer(GameStorePopUp popUp, DailyOffer offer)
    {
        // On failure the deal is left as it was and its section stays, so the player can try
        // again.
        if (!await buyOffer(offer.getProduct(), offer.productId?.childProductId, RefererCategory.DailyDeals))
            return;
        DailyDealsManager.Instance.buyOffer();
        popUp.onDailyOfferBought();
    }

    private async Task buyFlipCardOffer(PaymentProductId offer)
    {
        var product = ProductId.getInAppProduct(offer.productId);
        if (await buyOffer(product, offer.childProductId, RefererCategory.FlipCardOffer))
            FlipCardEventManager.Instance.addCoinsFromBalance();
    }

    private async Task<bool> buyOffer(InAppProduct? product, string? extraId, RefererCategory referer)
    {
        // A missing product counts as a purchase that fell through, and no energy amount is
        // prepared for it.
        if (product == null)
            return false;
        energyShop.prepareEnergyAmount(product.price);
        // The purchase starts while this argument is evaluated, so the amount above is prepared
        // before it, and settleAfter receives the running task.
        return await energyShop.settleAfter(
            StorePurchaseRoute.buy(scene, product, new PaymentParams(referer, "") { extraId = extraId }, currentEvent)
        );
    }

    private Task<bool> makePurchaseForInnerProduct(GameStorePopUp.ReferrerInfo<InnerProduct> row)
    {
        energyShop.prepareEnergyAmount(
            row.purchase.crystalsPrice,
            MergeOfferItem.Currency.Crystals,
            withPurchasePopUp: true
        );
        return energyShop.settleAfter(
            BuyInnerProductRoute.buy(row.purchase, new BuyInnerProductRoute.Params(row.referer, ""), currentEvent)
        );
    }

    /// <summary>
    /// Buys for crystals with the store left open. Unlike the other purchases it does not use
    /// settleAfter: it confirms the energy itself, because the animation needs the place of the
    /// button.
    /// </summary>
    private async Task onBuyBoosterClick(GameStorePopUp popUp, BoosterPopUpOneRow row)
    {
        var referer = BoosterManager.Instance.boosterToRefererCategory(row.purchaseInfo.boosterInfo.booster);
        var args = new BuyInnerProductRoute.Params(referer, "boosterFromShop", immediateTransaction: true);
        // The position is taken before the wait, so it is where the button stood when the player
        // pressed it.
        var (product, buttonPosition) = (row.purchaseInfo.product, row.priceButton.WorldPosition);
        energyShop.prepareEnergyAmount(
            product.crystalsPrice,
            MergeOfferItem.Currency.Crystals,
            withPurchasePopUp: false
        );
        bool isBought = await BuyInnerProductRoute.buy(product, args, currentEvent);
        if (isBought)
            energyShop.confirmPurchaseWithAnimation(buttonPosition);
        // Reported either way: success makes the boosters fly, failure brings up the crystal
        // shortfall.
        popUp.onBoosterBought(row, isBought);
    }

    private void cancel() => end(success: false);

    private void end(bool success)
    {
        // A second call finds no visit and does nothing, so the callback runs at most once for
        // each visit.
        if (visit is not { } ended)
            return;
        // Cleared first, because the caller may open the store again.
        visit = null;
        // Comes before the callback: if the caller opened the store again there, a later unpause
        // would set the bubbles going under the new visit.
        bubbles?.unpauseAllBubbles();
        ended.callback?.Invoke(success);
    }

    private sealed record Visit(Params parameters, InGameEventInfo? currentEvent, CallbackSuccess? callback);
}
