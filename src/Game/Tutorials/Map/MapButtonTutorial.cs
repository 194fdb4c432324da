using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.World.Map.Scene;

namespace Brindlewick.Game.Tutorials.Map;

/// <summary>A tutorial that leaves one button of the map within reach, and points at it.</summary>
public abstract class MapButtonTutorial(ChooseLevelScene scene, CallbackSuccess? finalCallback) : LevelTutorial
{
    protected ChooseLevelScene scene { get; } = scene;

    protected Tutorial pointAt(Widget button, string text, float radius, TutorialConfig config)
    {
        block(scene);
        letThrough(button);
        // The map has nowhere to go back to.
        answerBackKey(() => scene.topPopUp == null);
        var place = getCenterPosition(scene, button);
        config.textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight;
        config.tutorialArrow = TutorialArrowConfig.pointingAt(scene, button);
        return showCircleOverlay(scene, text, CircleConfig.createCircle(place, radius), config);
    }

    protected override void onEndAdditionalAction() => finalCallback?.Invoke(true);
}
