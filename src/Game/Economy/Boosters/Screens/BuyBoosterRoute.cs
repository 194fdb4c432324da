/*
 * Runs the purchase of a booster pack from the pop-up to the caller's answer. startBuyBooster
 * makes a route object that opens the pop-up, and a click on a card starts the transaction. A
 * failed transaction opens the pop-up again; a paid one plays its animations and then reports
 * success. Closing the pop-up, or a refusal to open it, is answered with success false.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>Sells a pack of a booster that the player has run out of.</summary>
public sealed class BuyBoosterRoute
{
    public sealed record Params(RefererCategory referer, string refererId);

    public sealed record PurchaseResult(Booster booster, bool success, bool boughtForVideo = false);

    public delegate void CallbackPurchaseResult(PurchaseResult result);

    /// <summary>
    /// Taken once, when the route is created, so a pop-up reopened after a failed purchase goes to
    /// the same scene even if the current one has changed.
    /// </summary>
    private readonly GameScene scene = GameScene.current;
    private readonly Booster booster;
    private readonly Params parameters;
    private readonly InGameEventInfo? currentEvent;
    private readonly CallbackPurchaseResult? callback;

    private BuyBoosterRoute(
        Booster booster,
        Params parameters,
        InGameEventInfo? currentEvent,
        CallbackPurchaseResult? callback
    ) =>
        (this.booster, this.parameters, this.currentEvent, this.callback) = (
            booster,
            parameters,
            currentEvent,
            callback
        );

    public static void startBuyBooster(
        Booster booster,
        Params parameters,
        InGameEventInfo? currentEvent,
        CallbackPurchaseResult? callback
    ) => new BuyBoosterRoute(booster, parameters, currentEvent, callback).showShop();

    private void showShop() =>
        BuyBoosterPopUp.createPopUp(
            scene,
            booster,
            popUp =>
            {
                popUp.signalOnClose.AddListener(cancel);
                popUp.signalBoosterClick.AddListener(row => startTransaction(row).Forget());
            },
            onRefused: cancel
        );

    private void cancel() => callback?.Invoke(new PurchaseResult(booster, success: false));

    private async Task startTransaction(BoosterPopUpOneRow row)
    {
        var product = row.purchaseInfo.product;
        // Read before the first await: the pop-up hides itself on the click, while the animations
        // need the button's place only after the purchase.
        var buttonPosition = row.priceButton.WorldPosition;
        EnergyShopEventManager.Instance.prepareEnergyAmount(
            product.crystalsPrice,
            MergeOfferItem.Currency.Crystals,
            withPurchasePopUp: false
        );
        var args = new BuyInnerProductRoute.Params(
            parameters.referer,
            parameters.refererId,
            immediateTransaction: true
        );
        if (!await BuyInnerProductRoute.buy(product, args, currentEvent))
        {
            // The player returns to the choice of packs in a new pop-up, and this branch gives the
            // caller no answer.
            showShop();
            return;
        }

        EnergyShopEventManager.Instance.confirmPurchaseWithAnimation(buttonPosition);
        await flyToButton(row.purchaseInfo.boosterQuantity, buttonPosition);
        callback?.Invoke(new PurchaseResult(booster, success: true));
    }

    /// <summary>
    /// The pack is shown landing on the booster's button, which counts it in; without this the count would only change.
    /// It ends before the booster is used, so that the use is seen to take one of them.
    /// </summary>
    private Task flyToButton(int quantity, Vector2 origin)
    {
        // There is no flight for an empty pack, for a scene without a booster panel or for a panel
        // without the button; the answer then follows at once. Any booster except Breakdown flies
        // to the supercharger button.
        if (
            quantity <= 0
            || scene is not IScenePrizeDestinations { boosterPanelPrizeDestinations: { } panel } destinations
            || (booster == Booster.Breakdown ? panel.splitBooster : panel.superchargerBooster) is not { } button
        )
            return Task.CompletedTask;
        return destinations.flyAnimationViewer.startAnimationAsync(
            quantity,
            button,
            new SceneAnimationViewerParams { originPosition = origin }
        );
    }
}
