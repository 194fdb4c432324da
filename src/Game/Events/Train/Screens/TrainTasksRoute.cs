/*
 * Opens the train pop-up and ties it to what it doesn't handle itself: the caller's callback, the
 * store route and the toast for a locked track. The listeners are added inside the createPopUp
 * callback, which receives the pop-up after its init has run.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Game.Events.Train.Screens;

public static class TrainTasksRoute
{
    /// <param name="callback">Called when the pop-up has gone, however it went.</param>
    public static void startRoute(MergeLevelScene scene, CallbackVoid callback) =>
        TrainTasksPopUp.createPopUp(
            scene,
            popUp =>
            {
                popUp.Destroyed += () => callback();
                popUp.gameStoreButton.signalOnClick.AddListener(() => onShopButtonClick(scene));
                popUp.signalOnExperienceLockClick.AddListener(level =>
                    scene.showToast($"{Translation._("Requires level")} {level}")
                );
            }
        );

    private static void onShopButtonClick(MergeLevelScene scene) =>
        scene.gameStoreRoute.startGameStoreRoute(
            new(RefererCategory.TrainShipments, allowTutorial: false),
            scene.getTasksController().analyticsEventInfo,
            callback: null
        );
}
