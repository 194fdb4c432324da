using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Events.GiftRush.Screens;

/// <summary>Points at the first offer, which is free.</summary>
public sealed class Tutorial_GiftRush(GiftRushMainPopUp popUp, GiftRushOneGiftRow oneRowItem) : LevelTutorial
{
    private const float HAND_SIZE = 150;

    /// <summary>
    /// How far beyond the end of the button's words the fingertip rests: the hand reaches down and to the right of it,
    /// and its ripple spreads this far around it.
    /// </summary>
    private const float CLEAR_OF_WORDS = 60;

    /// <summary>How far inside the button's edge the fingertip stays, where its words run nearly the whole width.</summary>
    private const float INSET = 16;

    private static TutorialProgress progress => TutorialManager.Instance.TutorialGiftRush;

    public void startTutorial()
    {
        progress.markAsStarted();
        progress.progressId = 1;
        dependOn(popUp, progress);
        block(popUp.parentScene);
        block(popUp);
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
                tutorialArrow = TutorialArrowConfig.tapping(fingertipBeside(take)) with { arrowSize = HAND_SIZE },
            }
        );
        listen(overlay.signalSkipTutorialClick, skip);
        listen(oneRowItem.simpleButton.signalOnClick, passed);
    }

    /// <summary>
    /// On the button, past the end of its words, so that the hand leaves "Free" readable while it taps.
    /// </summary>
    private Vector2 fingertipBeside(ZiduzButton take)
    {
        var (box, words) = (take.BoxIn(popUp), take.label.BoxIn(popUp));
        return new(Math.Min(words.Right + CLEAR_OF_WORDS, box.Right - INSET), box.Center.Y);
    }

    protected override void onEndAdditionalAction() => progress.markAsFinished();
}
