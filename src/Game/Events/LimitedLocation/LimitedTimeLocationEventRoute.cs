/*
 * Starts a new town event when one is due and leads the player through its pop-ups. miniRoute
 * opens the start pop-up or calls back at once, and that pop-up's play signal leads on to the room
 * list. The same callback is handed from route to route and also serves a refused pop-up, so the
 * caller is not left waiting.
 */
namespace Brindlewick.Game.Events.LimitedLocation;

public static class LimitedTimeLocationEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        var manager = LimitedTimeLocationManager.Instance;
        // tryToStartEvent stands last because it saves a record and emits a signal; it must run
        // only after the other two checks pass.
        if (!manager.isEventActive() && manager.canStartEvent() && manager.tryToStartEvent())
            LimitedTimeLocationStartPoUpRoute.startRoute(scene, callback);
        else
            callback();
    }
}

public static class LimitedTimeLocationStartPoUpRoute
{
    public static void startRoute(GameScene scene, CallbackVoid callback) =>
        PopUp.openPopUp<LimitedTimeLocationStartPopUp>(
            scene,
            LimitedTimeLocationStartPopUp.POP_UP_NAME,
            popUp =>
            {
                popUp.signalOnClose.AddListener(() => callback());
                // Raised only when the tutorial cannot start; otherwise the button goes straight
                // to the room.
                popUp.signalOnPlayButtonClick.AddListener(() =>
                {
                    popUp.hide();
                    LimitedTimeLocationsPopUpRoute.startRoute(scene, callback);
                });
            },
            onRefused: callback
        );
}

public static class LimitedTimeLocationsPopUpRoute
{
    /// <param name="callback">Not called when the player goes into a room.</param>
    public static void startRoute(GameScene scene, CallbackVoid callback) =>
        PopUp.openPopUp<LimitedTimeLocationsPopUp>(
            scene,
            LimitedTimeLocationsPopUp.POP_UP_NAME,
            popUp =>
            {
                popUp.signalOnClose.AddListener(() => callback());
                popUp.signalOnLocationClick.AddListener(LimitedTimeLocationManager.Instance.openLocation);
            },
            onRefused: callback
        );
}
