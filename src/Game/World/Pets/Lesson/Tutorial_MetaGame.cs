using Brindlewick.Game.Tutorials.Map;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.World.Pets.Lesson;

/// <summary>Points at the pets button of the map. The pet scenes carry the lesson on with arrows of their own.</summary>
public sealed class Tutorial_MetaGame(ChooseLevelScene map, CallbackSuccess? finalCallback)
    : MapButtonTutorial(map, finalCallback)
{
    public static bool canStartTutorial() =>
        AnimalModificationManager.Instance.isMetaGameAvailable() && AnimalMetaGameTutorialManager.progress.canStart;

    /// <param name="callback">Not called when the player follows the arrow, and so leaves the map.</param>
    public static void startTutorial(CallbackSuccess? callback)
    {
        if (!canStartTutorial() || GameScene.activeScene is not ChooseLevelScene map)
        {
            callback?.Invoke(false);
            return;
        }
        AnimalMetaGameTutorialManager.progress.markAsStarted();
        AnimalMetaGameTutorialManager.step = AnimalMetaGameTutorialManager.Step.PetsButton;
        EachSecond.onNextFrame(new Tutorial_MetaGame(map, callback).start);
    }

    private void start()
    {
        if (!scene.Exists())
            return;
        scene.refreshAnimalsButton();
        var button = scene.animalMetaGameButton;
        dependOn(scene, progress: null);
        // The overlay's arrow stands where the button's own would.
        EachSecond.onNextFrame(button.hideArrow);

        var tutorial = pointAt(
            button,
            Translation._("Click this button to change skins and clothes of your animals!"),
            radius: 100,
            new() { hintPosition = TutorialHintPosition.Center }
        );
        listen(tutorial.signalSkipTutorialClick, onEnd);
        listen(tutorial.signalContinueTutorialClick, onEnd);
    }
}
