/*
 * Sells an inner product for crystals and coins: checks the funds, queues the purchase and shows
 * the outcome. startBuyInnerProductRoute is the callback form of buy. buy first awaits
 * ensureEnough, which goes through the crystal route and then the coin route, and takeProduct
 * queues a BuyInnerProductAction only when that answers true. The action, not this route,
 * subtracts the prices and applies the benefit.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments.Screens;

namespace Brindlewick.Game.Economy.Products;

/// <summary>Buys a product for crystals or coins, by way of the store when the player is short of them.</summary>
public static class BuyInnerProductRoute
{
    /// <param name="immediateTransaction">No result window is shown.</param>
    public sealed record Params(RefererCategory referer, string refererId, bool immediateTransaction = false);

    public static void startBuyInnerProductRoute(
        InnerProduct product,
        Params args,
        InGameEventInfo? newCurrentEvent,
        CallbackSuccess? callback
    ) => buy(product, args, newCurrentEvent).Callback(bought => callback?.Invoke(bought));

    public static async Task<bool> buy(InnerProduct product, Params args, InGameEventInfo? currentEvent)
    {
        var scene = GameScene.current;
        // Null skips the window further down, whether the purchase succeeds or fails.
        var confirmation = args.immediateTransaction
            ? null
            : TransactionBenefitProcessor.Instance.getConfirmation(product.benefit);
        // The top-up routes get an empty referer id; args.refererId is used only for the spend
        // that takeProduct logs.
        var isAffordable = await ensureEnough(product, new PurchaseReferer(args.referer, ""), currentEvent);

        // The counters wait for the result window's flight. They are not held before, or the store would show stale ones.
        scene.blockAutoUpdate();
        // When funds are short nothing is queued or logged here, yet the flow goes on to the
        // window, which then carries the Fail status.
        if (isAffordable)
            takeProduct(product, args, currentEvent);
        if (confirmation is { confirmationType: PaymentConfirmationInfo.ConfirmationType.Confirm })
            await PurchasePopUp.show(
                scene,
                new PurchasePopUp.Params(
                    isAffordable ? PurchasePopUp.Status.Success : PurchasePopUp.Status.Fail,
                    confirmation
                )
            );
        scene.unblockAutoUpdate();
        return isAffordable;
    }

    /// <summary>
    /// Each check runs only if the one before it passed. For a price of 50 crystals and 100 coins,
    /// a player with 50 crystals who spends 20 of them on coins passes the first two checks, then
    /// fails the last with 30 left.
    /// </summary>
    private static async Task<bool> ensureEnough(
        InnerProduct product,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent
    ) =>
        await EnsureEnoughCrystalsRoute.ensureEnoughAsync(product.crystalsPrice, referer, currentEvent)
        && await ensureCoins(product.coinsPrice, referer, currentEvent)
        // Coins are bought with crystals, so topping them up may have eaten into the crystal price.
        && CrystalsManager.Instance.isEnoughCrystals(product.crystalsPrice);

    private static Task<bool> ensureCoins(int price, PurchaseReferer referer, InGameEventInfo? currentEvent)
    {
        // EnsureEnoughCoinsRoute answers through a callback, which this object turns into a task
        // that ensureEnough can await.
        var answer = new TaskCallback<bool>();
        EnsureEnoughCoinsRoute.ensureEnough(price, referer, currentEvent, answer.CallCallback);
        return answer.Wait();
    }

    private static void takeProduct(InnerProduct product, Params args, InGameEventInfo? currentEvent)
    {
        ApiPendingActions.Instance.addAction(new BuyInnerProductAction(product));

        var analytics = AnalyticsManager.Instance;
        var referer = new PurchaseReferer(args.referer, args.refererId);
        analytics.logProductPurchase(GameEconomyType.Earned, product, args.referer, currentEvent);
        // One currency is logged per purchase, with coins going first; a product that costs
        // neither logs no currency use.
        if (product.coinsPrice > 0)
            analytics.logInnerCurrencyUsage(
                product.fullProductId,
                product.coinsPrice,
                PaymentCurrency.Coins,
                referer,
                currentEvent
            );
        else if (product.crystalsPrice > 0)
            analytics.logInnerCurrencyUsage(
                product.fullProductId,
                product.crystalsPrice,
                PaymentCurrency.Crystals,
                referer,
                currentEvent
            );
    }
}
