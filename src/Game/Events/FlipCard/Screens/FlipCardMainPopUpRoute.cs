/*
 * Keeps one visit to the flip card game going across several openings of its pop-up. startRoute
 * makes a route that holds the scene and the callback, and open shows the pop-up, or runs the
 * callback when the event is no longer active. connect wires the buttons; those that carry the
 * visit on come back to open on the same instance, so the callback goes along with them. Tickets
 * come from a video or from crystals, and both paths add them through the manager.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Store;

namespace Brindlewick.Game.Events.FlipCard.Screens;

/// <summary>One visit to the game, which may open its pop-up many times. The callback comes once, when the player leaves.</summary>
public sealed class FlipCardMainPopUpRoute
{
    private const string PRODUCT_ID = "flipCardTicket";

    private readonly GameScene currentScene;
    private readonly CallbackVoid currentCallback;

    private FlipCardMainPopUpRoute(GameScene scene, CallbackVoid callback) =>
        (currentScene, currentCallback) = (scene, callback);

    private static FlipCardEventManager manager => FlipCardEventManager.Instance;

    /// <param name="isEventStarted">Asks for the preview of a new set.</param>
    public static void startRoute(GameScene scene, bool isEventStarted, CallbackVoid callback) =>
        new FlipCardMainPopUpRoute(scene, callback).open(isEventStarted).Forget();

    private static void watchVideo()
    {
        // Read once, so that the amount named in the ad referer is the amount granted after the
        // video.
        int tickets = FlipCardEventManager.ticketsForVideo;
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(VideoAdReferrer.FlipCardTicket, PRODUCT_ID, tickets, manager.eventInfo),
            watched =>
            {
                if (!watched)
                    return;
                manager.updateRewardedVideoStatus();
                manager.addTickets(tickets);
            }
        );
    }

    private static async Task buyTickets()
    {
        // Both values are taken before the wait, so the price that was checked against the balance
        // is the one subtracted.
        var (tickets, price) = (FlipCardEventManager.ticketsForCrystals, FlipCardEventManager.ticketsPriceForCrystals);
        var referer = new PurchaseReferer(RefererCategory.FlipCardTicket, PRODUCT_ID);
        // The event may end while the player is in the store.
        if (!await EnsureEnoughCrystalsRoute.ensureEnoughAsync(price, referer, null) || !manager.isEventActive())
            return;
        CrystalsManager.Instance.subtractCrystals($"{PRODUCT_ID}:{tickets}", price, referer.referer, manager.eventInfo);
        manager.addTickets(tickets);
    }

    private async Task open(bool isEventStarted)
    {
        // The wait comes before the check, because the event may run out while another pop-up
        // holds the slot.
        await PopUp.waitForRequestSlot();
        if (manager.isEventActive())
            PopUp.openPopUp<FlipCardMainPopUp>(
                currentScene,
                nameof(FlipCardMainPopUp),
                popUp => connect(popUp).init(isEventStarted),
                onRefused: currentCallback
            );
        else
            currentCallback();
    }

    private FlipCardMainPopUp connect(FlipCardMainPopUp popUp)
    {
        popUp.signalOnClose.AddListener(() => currentCallback());
        popUp.onVideoButtonClick.AddListener(watchVideo);
        popUp.onCrystalsButtonClick.AddListener(() => buyTickets().Forget());
        popUp.onTicketLableClick.AddListener(openStore);
        // Hands the visit's callback to the info pop-up instead of coming back through open.
        popUp.onInfoButtonClick.AddListener(() =>
            FlipCardEventRoute.showInfoPopUp(currentScene, isEventStarted: false, currentCallback)
        );
        popUp.onGetRewardButtonClick.AddListener(() => open(isEventStarted: true).Forget());
        popUp.onGetGiftRewardClick.AddListener(id =>
        {
            // The gift is recorded before the pop-up opens again, so the new one is built from the
            // updated state.
            manager.closedBoardsGiftOpen(id);
            open(isEventStarted: false).Forget();
        });
        return popUp;
    }

    /// <summary>
    /// Whatever the store reports is ignored: the player comes back to the game, or to the callback
    /// if the event has ended meanwhile.
    /// </summary>
    private void openStore() =>
        currentScene.gameStoreRoute.startGameStoreRoute(
            new(RefererCategory.FlipCardTicket, scrollTo: GameStorePopUp.StoreSection.FlipCard),
            currentScene.getEventInfo(),
            _ => open(isEventStarted: false).Forget()
        );
}
