/*
 * Blocks the pop-up and its parent scene except for one gift row, then draws a circle and an arrow
 * at that row's button. The run waits for either a click on that button, which goes to passed, or
 * the overlay's skip signal. The end hook then marks the saved progress as finished.
 */
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Events.GiftRush.Screens;

/// <summary>Points at the first offer, which is free.</summary>
public sealed class Tutorial_GiftRush(GiftRushMainPopUp popUp, GiftRushOneGiftRow oneRowItem) : LevelTutorial
{
    private static TutorialProgress progress => TutorialManager.Instance.TutorialGiftRush;

    public void startTutorial()
    {
        progress.markAsStarted();
        progress.progressId = 1;
        dependOn(popUp, progress);
        block(popUp.parentScene);
        block(popUp);
        // The row is let through after both blocks, so that its button can still take the click
        // that the tutorial waits for.
        letThrough(oneRowItem);

        var take = oneRowItem.simpleButton;
        var button = getCenterPosition(popUp, take);
        var overlay = showCircleOverlay(
            popUp,
            Translation._("You can claim your reward for free!"),
            CircleConfig.createCircle(button, 200),
            new()
            {
                textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
                hintPosition = TutorialHintPosition.Center,
                customGirlY = popUp.LocalToWorld(button - new Vector2(0, 400)).Y,
                tutorialArrow = TutorialArrowConfig.pointingAt(popUp, take),
            }
        );
        listen(overlay.signalSkipTutorialClick, skip);
        listen(oneRowItem.simpleButton.signalOnClick, passed);
    }

    protected override void onEndAdditionalAction() => progress.markAsFinished();
}
