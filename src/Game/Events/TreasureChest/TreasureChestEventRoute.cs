/*
 * Leads the player from the level map to the chest pop-up. miniRoute asks the manager whether the
 * event can start, and openEventPopUp fills the pop-up with the manager's end time and gift and
 * connects its signals.
 */
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.TreasureChest;

public static class TreasureChestEventRoute
{
    private static TreasureChestEventManager manager => TreasureChestEventManager.Instance;

    /// <summary>Announces the event. It is in no scene's start routes.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        // Any other scene, or an event that cannot start, goes straight to the callback, so the
        // caller is not left waiting.
        if (scene is ChooseLevelScene map && manager.canStartEvent())
            openEventPopUp(map, callback);
        else
            callback();
    }

    /// <param name="callback">Not called when the player leaves for the board.</param>
    public static void openEventPopUp(
        ChooseLevelScene scene,
        CallbackVoid callback,
        PopUp.Callback<TreasureChestPopUp>? onPopUpCreated = null
    ) =>
        TreasureChestPopUp.createPopUp(
            scene,
            new(manager.getEventEnd(), manager.getGift()),
            popUp =>
            {
                popUp.signalOnPlayClick.AddListener(scene.openActiveLevel);
                popUp.signalOnClose.AddListener(() => callback());
                // The caller's hook runs last, when the pop-up's signals are already connected.
                onPopUpCreated?.Invoke(popUp);
            },
            onRefused: callback
        );
}
