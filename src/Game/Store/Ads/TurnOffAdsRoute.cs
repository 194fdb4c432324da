/*
 * Decides whether the removal of adverts can be offered, and runs the offer from the question to
 * the payment. startRoute asks through TurnOffAdsPopUp and pays through buy, repeating both until
 * one of them ends the loop. The advert state is refreshed after each payment attempt and once
 * more when the route ends.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.EnergyShop;

namespace Brindlewick.Game.Store.Ads;

/// <summary>Offers the removal of interstitial adverts.</summary>
public static class TurnOffAdsRoute
{
    private const int MIN_SESSIONS_TO_DISABLE_ADS = 2;

    public static readonly PaymentProductId productId = new("ac_sale_7", "disable_ads_new_7");
    public static readonly PaymentProductId productOldId = new("weekend_sale_2", "disable_ads");

    /// <summary>
    /// With one launch the offer stays away, with two it may appear. Both products must have a
    /// benefit in the price list, although startRoute offers only productId.
    /// </summary>
    public static bool canDisableAds() =>
        GameFeatures.allowDisableAds
        && SessionManager.getPlayerLaunches() >= MIN_SESSIONS_TO_DISABLE_ADS
        && MonetizationManager.Instance.canShowInterstitial()
        && PricelistManager.Instance.getPurchaseBenefit(productId) != null
        && PricelistManager.Instance.getPurchaseBenefit(productOldId) != null;

    /// <summary>Shows the offer until the player buys it or closes it; a cancelled payment brings it back.</summary>
    public static async Task startRoute()
    {
        // Checked afresh on each pass, since the conditions and the active scene can change during
        // a payment. A closed pop-up answers false and ends the loop as well.
        while (canDisableAds() && GameScene.activeScene is { } scene && await TurnOffAdsPopUp.ask(scene, productId))
        {
            if (await buy(scene, productId, currentEvent: null))
                break;
        }

        MonetizationManager.Instance.refreshDisableAds();
    }

    public static async Task<bool> buy(GameScene scene, PaymentProductId offer, InGameEventInfo? currentEvent)
    {
        // Prepared from the price before the payment starts; settleAfter then wraps the purchase
        // and returns its outcome.
        EnergyShopEventManager.Instance.prepareEnergyAmount(ProductId.priceById(offer));
        var bought = await EnergyShopEventManager.Instance.settleAfter(
            StorePurchaseRoute.buy(scene, offer, new PurchaseReferer(RefererCategory.DisableAds, ""), currentEvent)
        );
        // Runs for a payment that was not completed too, not only for a bought offer.
        MonetizationManager.Instance.refreshDisableAds();
        return bought;
    }
}
