/*
 * Opens the league's explanation, from the info button or by a direct call of showPopUp. miniRoute
 * only wires the button and calls back at once, so its caller does not wait for a click. showPopUp
 * calls back when the pop-up hides or is refused.
 */
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Events.MagicBalls;

public static class MagicBallsTutorialPopUpRoute
{
    /// <summary>Makes the league's info button open the explanation, for as long as this map is shown.</summary>
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (scene is ChooseLevelScene)
        {
            var asked = MagicBallsEventManager.Instance.infoButton;
            asked.AddListener(explain);
            // The signal belongs to the manager, not the scene, so without this it would go on
            // calling explain for a destroyed map.
            scene.Destroyed += () => asked.RemoveListener(explain);
        }
        callback();

        void explain() => showPopUp(scene, isMagicBallsInfo: true, () => { });
    }

    /// <param name="isMagicBallsInfo">The play button leads on to the board.</param>
    public static void showPopUp(GameScene scene, bool isMagicBallsInfo, CallbackVoid callback) =>
        PopUp.openPopUp<MagicBallsTutorialPopUp>(
            scene,
            "MagicBallsTutorialPopUp",
            popUp =>
            {
                popUp.signalOnHide.AddListener(() => callback());
                popUp.playButton.signalOnClick.AddListener(() =>
                {
                    popUp.hide();
                    // In a scene other than the map the cast gives null, and the button only hides
                    // the pop-up.
                    if (isMagicBallsInfo)
                        (scene as ChooseLevelScene)?.openActiveLevel();
                });
            },
            onRefused: callback
        );
}
