/*
 * Puts an overlay without a skip choice on the map's play button, one frame after startTutorial is
 * called. The overlay's skip and continue signals both lead to skip, and the end action inherited
 * from MapButtonTutorial reports true to the callback.
 */
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Tutorials.Map;

/// <summary>Points at the play button. It goes with the map when the button is tapped.</summary>
public sealed class Tutorial_ReturnToTable(ChooseLevelScene map, CallbackSuccess finalCallback)
    : MapButtonTutorial(map, finalCallback)
{
    public static void startTutorial(CallbackSuccess callback)
    {
        if (GameScene.activeScene is ChooseLevelScene map)
            EachSecond.onNextFrame(new Tutorial_ReturnToTable(map, callback).start);
    }

    private void start()
    {
        scene.refreshAnimalsButton();
        // The button gets no listener here: pointAt lets its tap through, and the button does its
        // own work.
        var tutorial = pointAt(
            scene.playButton.button,
            Translation._("Let's go and create a few more items!"),
            radius: 250,
            new() { showSkip = false }
        );
        listen(tutorial.signalSkipTutorialClick, skip);
        listen(tutorial.signalContinueTutorialClick, skip);
    }
}
