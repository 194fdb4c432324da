/*
 * Holds the royal and Granny's bundle offers, sells the gift composed from them and keeps the
 * counts that limit Granny's. init creates the offers; until then, or with real-money purchases
 * off, getBundleOffer returns null and nothing can be bought. buyBundle pays, raises the shared
 * purchase count, records a Granny purchase and then reports the outcome to the choice's callback.
 * Granny's counts live in the player's data and start again on a new device day, but only when a
 * method here looks at them.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Events.EnergyShop;

namespace Brindlewick.Game.Store.Bundles;

public enum BundleType
{
    Royal,
    Granny,
}

/// <summary>The two bundles that the player puts together, and the daily limits of Granny's.</summary>
public sealed class CustomBundleManager : Manager<CustomBundleManager>
{
    public const float PERMANENT_DISCOUNT = 0.3f;
    public const int MIN_LEVEL_FOR_ROYAL_BUNDLE = 5;
    public const int MAX_PURCHASE_FOR_GRANNY = 3;
    public const int MAX_ON_BOARD_SHOW_FOR_GRANNY = 3;

    /// <summary>Counts the bundles of both kinds.</summary>
    public const string purchaseCountBalance = "build_bundle_purchase_count";

    /// <summary>
    /// Emitted after each Granny purchase. init subscribes the daily refresh to it, which then
    /// finds a purchase made today and changes nothing.
    /// </summary>
    public readonly Subject grannyPurchaseSubject = new();
    public readonly BehaviorSubjectRepeat<bool> bundleSaleTriggered = new(false);

    private readonly Subject<CustomBundleParams> RoyalParamSubject = new();
    private readonly Subject<CustomBundleParams> GrannyParamSubject = new();
    private BuildBundleOffer? royalBundle;
    private GrannyBundleOffer? grannyBundle;

    /// <summary>
    /// After one purchase 2 are left. A count from an earlier day still lowers this until
    /// tryToRefreshGrannyShopInfo has cleared it.
    /// </summary>
    public int grannyPurchasesLeft => MAX_PURCHASE_FOR_GRANNY - grannyShopBundleInfo.buyTimes;

    private static GrannyShopBundleInfo grannyShopBundleInfo => Api.player.coreData.grannyShopBundleInfo;

    public override void init()
    {
        // Returning here leaves both offers null, which the rest of the class treats as bundles
        // that cannot be sold.
        if (!GameFeatures.realMoneyInApps)
            return;
        grannyPurchaseSubject.subscribe(LocalApi.ManagersContext, tryToRefreshGrannyShopInfo);
        royalBundle = new BuildBundleOffer();
        grannyBundle = new GrannyBundleOffer();
    }

    /// <summary>The bundles are offered outside the store one level after they open in it.</summary>
    public bool isEventActive() => LevelManager.Instance.currentLevel > MIN_LEVEL_FOR_ROYAL_BUNDLE;

    /// <summary>None while the bundle cannot be sold.</summary>
    public CustomBundleOffer? getBundleOffer(BundleType type)
    {
        CustomBundleOffer? offer = type == BundleType.Royal ? royalBundle : grannyBundle;
        // One check covers both cases: no offer was created, or its info has no product to pay
        // with.
        return offer?.info.paymentProductId == null ? null : offer;
    }

    /// <summary>Carries the player's choice from the chooser to the store.</summary>
    public Subject<CustomBundleParams> getBundleParamSubject(BundleType type) =>
        type == BundleType.Royal ? RoyalParamSubject : GrannyParamSubject;

    public BehaviorSubject<int> getPurchaseQuantitySubject() =>
        BalancesManager.Instance.getBalance(purchaseCountBalance);

    /// <summary>A yes counts as one of the day's showings.</summary>
    public bool isGrannyBoardRouteAllowed()
    {
        if (!isEventActive() || getBundleOffer(BundleType.Granny) == null)
            return false;
        var info = grannyShopBundleInfo;
        // The count is cleared on the first question of a new day. That question then always
        // passes the limit, so the cleared count is saved below together with the new showing.
        if (!BackendTime.isSameDeviceDay(info.lastOnBoardShowTime, BackendTime.Now))
            info.onBordShowTimes = 0;
        // The first three questions of a day get a yes and the fourth a no.
        if (info.onBordShowTimes >= MAX_ON_BOARD_SHOW_FOR_GRANNY)
            return false;
        info.onBordShowTimes++;
        info.lastOnBoardShowTime = BackendTime.BackendNow;
        saveGrannyShopInfo();
        return true;
    }

    /// <summary>Sells the composed gift for the price of the bundle's product.</summary>
    public async Task buyBundle(BundleType type, CustomBundleParams choice, RefererCategory referer)
    {
        // Stays false without a gift or a product, so no payment starts but the callback still
        // hears of the failure.
        var taken = false;
        if (choice.gift is { } gift && getBundleOffer(type)?.info.product is { } product)
        {
            var scene = GameScene.current;
            // The energy amount is prepared from the price before the payment, which settleAfter
            // then wraps.
            EnergyShopEventManager.Instance.prepareEnergyAmount(product.price);
            taken = await EnergyShopEventManager.Instance.settleAfter(
                StorePurchaseRoute.buy(scene, product, new PaymentParams(referer, gift), scene.getEventInfo())
            );
        }
        if (taken)
        {
            BalancesManager.Instance.addToBalance(purchaseCountBalance, 1);
            if (type == BundleType.Granny)
                makeGrannyShopPurchase();
            // Empty parameters replace the choice that has just been bought for whoever listens to
            // this subject.
            getBundleParamSubject(type).emit(new CustomBundleParams());
        }
        // Called for a failed purchase too, so the callback must check the value before it ends a
        // sale.
        choice.saleSuccessCallback?.Invoke(taken);
    }

    private static void saveGrannyShopInfo() =>
        ApiPendingActions.Instance.addAction(new SaveGrannyShopPendingAction(grannyShopBundleInfo));

    private static void tryToRefreshGrannyShopInfo()
    {
        var info = grannyShopBundleInfo;
        // With nothing to clear, or a last purchase made today, no save is queued.
        if (info.buyTimes == 0 || BackendTime.isSameDeviceDay(info.lastPurchaseTime, BackendTime.Now))
            return;
        info.buyTimes = 0;
        saveGrannyShopInfo();
    }

    /// <summary>
    /// The refresh must come before the new purchase time, or yesterday's count would pass for
    /// today's. With 3 bought yesterday it goes to 0 and then 1, leaving 2; without the refresh it
    /// would be 4, leaving -1.
    /// </summary>
    private void makeGrannyShopPurchase()
    {
        // On the board nothing has cleared the count of an earlier day yet.
        tryToRefreshGrannyShopInfo();
        grannyShopBundleInfo.buyTimes++;
        grannyShopBundleInfo.lastPurchaseTime = BackendTime.BackendNow;
        saveGrannyShopInfo();
        grannyPurchaseSubject.emit();
    }
}
