using Brindlewick.Game.Economy;

namespace Brindlewick.Game.Events.EnergyShop;

public static class EnergyShopEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        var shopEvent = EnergyShopEventManager.Instance;
        if (shopEvent.isEventActive())
        {
            shopEvent.tryToFinishEvent();
            callback();
        }
        else if (shopEvent.tryToStartEvent())
            startRoute(scene, showPlayButton: true, callback);
        else
            callback();
    }

    /// <param name="showPlayButton">The button leads to the store, and so is left out where that is open already.</param>
    public static void startRoute(GameScene scene, bool showPlayButton, CallbackVoid? callback = null) =>
        PopUp.openPopUp(
            scene,
            EnergyShopEventPopUp.POP_UP_NAME,
            () => new EnergyShopEventPopUp(showPlayButton),
            popUp =>
            {
                popUp.timer.startTimer(EnergyShopEventManager.Instance.getEventEndTime());
                popUp.signalOnClose.AddListener(() => callback?.Invoke());
                popUp.signalOnPlayClick.AddListener(() => openStore(scene, callback));
            },
            onRefused: callback
        );

    // The route lasts until the store is left, or the map's next pop-up would take the store's place.
    private static void openStore(GameScene scene, CallbackVoid? callback) =>
        scene.gameStoreRoute.startGameStoreRoute(
            new(RefererCategory.EnergyShopEvent),
            currentEvent: null,
            _ => callback?.Invoke()
        );
}
