/*
 * Guides the player through the first train in two runs linked by the saved progressId. On the
 * board, start moves it from 0 to 1 and points at the train button. The pop-up can then ask
 * isWaitingForPopUp and call the second start, which sets 2 and goes through loading, sending, the
 * timer and the shop. Each of those steps passes through showStep, which lets only its target be
 * pressed and waits for the player.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Events.Train.Screens;

/// <summary>Leads from the board into the train pop-up, which makes a second run to send the first train.</summary>
public sealed class MergeTutorial_Train(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    // The handle's progress.
    private const int POP_UP_IS_OPENING = 1;
    /// <summary>
    /// Once this is set, isWaitingForPopUp is false, so opening the pop-up again does not call for
    /// another run.
    /// </summary>
    private const int IN_POP_UP = 2;

    /// <summary>
    /// Listed in the order shown. The number of the current pop-up step is kept in step.
    /// </summary>
    private enum TutorialSteps
    {
        TrainButton,
        CollectItem,
        SendTrain,
        ShowTimer,
        GameStoreButton,
    }

    public static bool isWaitingForPopUp(TutorialProgress progress) =>
        progress is { isFinished: false, isActive: true, progressId: POP_UP_IS_OPENING };

    public void start()
    {
        // Any other progress means that the board's part has already begun, so it is not repeated.
        if (tutorialProgress.progressId != 0)
            return;
        begin();
        block(scene);
        lockPanel();
        // Set before the click is listened for, so a pop-up opened by that click already finds the
        // tutorial waiting.
        tutorialProgress.progressId = POP_UP_IS_OPENING;
        var config = instruction() with
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButton,
            tutorialArrow = arrowAt(scene.trainButton),
        };
        askForButton(
            Translation._("Tap here to see what you need to send the train."),
            scene.trainButton,
            1.5f,
            config
        );
        listen(scene.trainButton.signalOnClick, handOver);
    }

    /// <summary>
    /// Expects a collect button that can be pressed, since the first step waits for its click.
    /// </summary>
    public async Task start(
        TrainTasksPopUp popUp,
        TrainTrackWidget trackWidget,
        GameButton collectItemButton,
        Action onEndCallback
    )
    {
        atEnd(onEndCallback);
        takePlaceIn(popUp);
        // Both the scene and the pop-up are blocked while the track scrolls, so no press can get
        // ahead of the first step.
        block(scene);
        block(popUp);
        await trackWidget.centerOnButtonForTutorial(collectItemButton);

        tutorialProgress.progressId = IN_POP_UP;
        // Closing the pop-up ends the tutorial at whichever step it has reached; the next showStep
        // then stops this method.
        listen(popUp.signalOnClose, endTutorial);
        await showStep(
            popUp,
            TutorialSteps.CollectItem,
            collectItemButton,
            Translation._("Tap here to load up the train with items.")
        );

        // Loading the last car sends the train without the button.
        if (!trackWidget.isAnimationRunning)
        {
            // The button is enabled for the tutorial even though the first press may have loaded
            // only one of several cars.
            trackWidget.refreshSendTrainButton(canSendTrain: true, isTutorial: true);
            await showStep(
                popUp,
                TutorialSteps.SendTrain,
                trackWidget.sendButton,
                Translation._("Load up all the items to ship the train out!")
            );
        }
        // The timer is explained only after the train has finished moving. The pop-up's lifetime
        // ends the wait if the pop-up goes away.
        await Wait.Until(() => !trackWidget.isAnimationRunning, popUp.Lifetime);
        await showStep(
            popUp,
            TutorialSteps.ShowTimer,
            trackWidget.arrivalTrainTimer,
            Translation._("Once the train returns, you'll receive your prizes!")
        );
        await showStep(
            popUp,
            TutorialSteps.GameStoreButton,
            popUp.gameStoreButton,
            Translation._("Visit the Shop to buy items you need and load the train faster!")
        );
        endTutorial();
    }

    /// <summary>Ends when the target has been pressed, or the guide's button where the target is none.</summary>
    private async Task showStep(TrainTasksPopUp popUp, TutorialSteps newStep, Widget target, string text)
    {
        // The tutorial may have ended by a skip or a close during an earlier wait. Throwing leaves
        // start at once, so no further step is shown and endTutorial is not called again from
        // there.
        if (ended)
            throw new OperationCanceledException();
        step = (int)newStep;
        // Blocks everything first, so the target let through next is the only part of the pop-up
        // that responds.
        block(popUp);
        letThrough(target);
        // Null for a target that is no button. The text block then gets a Continue button, and its
        // click is awaited instead.
        var button = target as GameButton;
        var center = LevelTutorial.getCenterPosition(popUp, target);
        var config = new TutorialConfig
        {
            textBlockDesign =
                button == null ? TutorialTextBlockDesign.WithContinueButton : TutorialTextBlockDesign.NoContinueButton,
            customGirlY = popUp.LocalToWorld(new(0, newStep == TutorialSteps.GameStoreButton ? 0 : -400)).Y,
            // What is only to be looked at keeps its arrow from above, clear of the buttons around it.
            tutorialArrow = newStep switch
            {
                TutorialSteps.CollectItem => TutorialArrowConfig.tapping(center),
                _ when button == null => TutorialArrowConfig.above(center, 150, size: 170),
                _ => TutorialArrowConfig.pointingAt(popUp, target),
            },
        };
        var overlay = showCircleOverlay(popUp, text, LevelTutorial.CircleConfig.createCircle(center, 220), config);
        listen(overlay.signalSkipTutorialClick, endTutorial);
        await waitFor(button?.signalOnClick ?? overlay.signalContinueTutorialClick);
        hideOverlay();
        // Closes the target again, so it cannot be pressed a second time before the next step.
        block(popUp);
    }
}
