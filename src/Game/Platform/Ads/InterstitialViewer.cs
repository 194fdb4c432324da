/*
 * Offers interstitials as route steps and as an awaitable call. A show goes through the readiness
 * check, the advert under the loading indicator, perhaps the offer to turn adverts off, and then
 * the final action registered for the given type. The routes return at once and invoke their
 * callback at the end, whether or not an advert was shown.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Store.Ads;

namespace Brindlewick.Game.Platform.Ads;

/// <summary>The game's entry points to interstitials.</summary>
public static class InterstitialViewer
{
    private static int periodToShowPopUp =>
        RemoteConfig.getInt(InterstitialConfigBuilder.CONFIG_TAG, "disableAdsOfferImpressions", 20);

    public static MiniRoute miniRoute(VideoAdReferrer placement) =>
        (_, _, callback) => miniRouteAsync(placement, callback).Forget();

    public static Route inGameRoute(VideoAdReferrer placement) =>
        (_, callback) => miniRouteAsync(placement, callback).Forget();

    public static async Task showInterstitial(
        VideoAdReferrer placement,
        InGameEventInfo? currentEvent,
        FinalActionType actionType
    )
    {
        // The order matters, because the second condition is what shows the advert. The action is
        // looked up only after a successful show, and a type with no action simply ends here.
        if (
            GameInterstitialVideo.Manager.isReadyToShow()
            && await showInterstitialRoute(placement, currentEvent)
            && FinalActionManager.Instance.getActionByType(actionType) is { } action
        )
            await action.doAction();
    }

    /// <summary>The offer to remove adverts follows the first interstitial and then every so many.</summary>
    public static bool allowDisableAdsPurchase()
    {
        // With the default period of 20 the offer is due after interstitials 1, 20, 40 and so on,
        // but not after 2 to 19, and only if canDisableAds agrees.
        var watched = GameInterstitialVideo.Manager.getWatchedVideosQuantity();
        return TurnOffAdsRoute.canDisableAds() && (watched == 1 || watched % periodToShowPopUp == 0);
    }

    private static async Task miniRouteAsync(VideoAdReferrer placement, CallbackVoid? callback)
    {
        await showInterstitial(placement, GameScene.activeScene?.getEventInfo(), FinalActionType.InterstitialAction);
        callback?.Invoke();
    }

    private static async Task<bool> showInterstitialRoute(VideoAdReferrer placement, InGameEventInfo? currentEvent)
    {
        // Kept in a variable so that the indicator that was shown is also the one hidden, even if
        // the active scene changes meanwhile.
        var overlay = GameScene.activeScene?.loadingIndicator;
        overlay?.show();
        var shown = await GameInterstitialVideo.Viewer.showVideoRouteAsync(
            GameInterstitialVideo.createReferer(placement, currentEvent)
        );
        overlay?.hide();
        // The offer is awaited, so the final action and the route's callback wait until it is
        // over.
        if (shown && allowDisableAdsPurchase())
            await TurnOffAdsRoute.startRoute();
        return shown;
    }
}
