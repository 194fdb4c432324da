using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.World.Pets.Lesson;

/// <summary>Points at the pets button of the map. The pet scenes carry the lesson on with arrows of their own.</summary>
public sealed class Tutorial_MetaGame(ChooseLevelScene scene, CallbackSuccess? finalCallback) : LevelTutorial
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

    protected override void onEndAdditionalAction() => finalCallback?.Invoke(true);

    private void start()
    {
        if (!scene.Exists())
            return;
        scene.refreshAnimalsButton();
        var button = scene.animalMetaGameButton;
        var center = getCenterPosition(scene, button);
        dependOn(scene, progress: null);
        block(scene);
        letThrough(button);
        // The overlay's arrow stands where the button's own would.
        EachSecond.onNextFrame(button.hideArrow);

        var tutorial = createCircleOverlayStatic(
            scene,
            TutorialTemplate.Circle,
            Translation._("Click this button to change skins and clothes of your animals!"),
            CircleConfig.createCircle(center, 100),
            new()
            {
                hintPosition = TutorialHintPosition.Center,
                textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
                tutorialArrow = TutorialArrowConfig.above(center + new Vector2(8, 0), distance: 200, size: 225),
            }
        );
        addOverlay(tutorial);
        listen(tutorial.signalSkipTutorialClick, onEnd);
        listen(tutorial.signalContinueTutorialClick, onEnd);
    }
}
