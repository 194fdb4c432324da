/*
 * Leads the player through the first tile in order: two explanations, the free completion, the
 * collecting and, if it can be taken, the first prize. Each step goes through showStep, which
 * blocks the whole pop-up, and ask then opens only the widget to be pressed. startTutorial waits
 * for the result of each step before the next, and onEndAdditionalAction gives the progress bar
 * back to its normal updates.
 */
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Events.TileTrials.Screens;

/// <summary>Takes the player through one tile: finished for free, collected, and rewarded with the first milestone.</summary>
public sealed class Tutorial_TileTrialsEvent(
    TileTrialsEventMainPopUp popUp,
    TileTrial tutorialTile,
    TileTrialsProgressBar progressBar
) : LevelTutorial
{
    private const int TRANSITION_MILLISECONDS = 500;

    private static TutorialProgress progress => TutorialManager.Instance.TutorialTileTrials;

    private TileTrialsTaskZone taskZone => popUp.taskZone;

    public async Task startTutorial()
    {
        progress.markAsStarted();
        dependOn(popUp, progress);
        block(popUp.parentScene);
        // The pop-up stays while its lesson runs; one opened over it takes the key for itself.
        answerBackKey(() => popUp.parentScene.topPopUp == popUp);

        string firstWords = Translation._("Your first Tile! Let's complete it and get the first reward!");
        await explain(firstWords, around(tutorialTile, new(200)));
        await explain(firstWords, around(taskZone.taskProgressBar, new(500, 150), rise: 50));

        var freeButton = taskZone.buttons.completeTaskTutorialButton;
        taskZone.buttons.setTutorialButton(true);
        ask(
            Translation._("Let's complete the Tile automatically"),
            freeButton,
            around(freeButton, new(250)),
            hand: null
        );

        // Play goes on behind the pop-up, so the tile may also fill without the button.
        await Wait.Until(() => tutorialTile.state != TileTrialState.Task, popUp.Lifetime);
        // Back to the ordinary choice of buttons, or later open tiles would go on offering the
        // free completion.
        taskZone.buttons.setTutorialButton(false);
        await taskZone.showProgressBarAnimationForTutorial();

        ask(
            Translation._("And now we can take the reward!"),
            tutorialTile,
            around(tutorialTile, new(200)),
            handOn(tutorialTile, 200)
        );
        await waitFor(tutorialTile.signalOnClick);
        // Closes the pop-up to presses again, so the tile cannot be clicked a second time during
        // the pause.
        block(popUp);
        await Wait.Milliseconds(TRANSITION_MILLISECONDS, popUp.Lifetime);

        var prize = progressBar.getProgressBarPrizeForTutorial();
        // A prize that cannot be taken would never emit onCollect, and the wait below would not
        // end.
        if (!ended && prize.canCollect)
        {
            ask(
                Translation._(
                    "Each completed Tile brings you closer to the main reward and you can get this one right now!"
                ),
                prize,
                around(progressBar, new(500, 200)),
                handOn(prize, 150)
            );
            // The claim button collects through the same applyReward, so either press emits
            // onCollect and ends the wait.
            letThrough(popUp.claimCrystalsButton);
            progressBar.showEventProgressAnimationForTutorial();
            await waitFor(prize.onCollect);
        }
        passed();
    }

    protected override void onEndAdditionalAction()
    {
        progress.markAsFinished();
        // updateProgressBar leaves the value alone while the lesson is active, so the lesson is
        // marked as finished first.
        progressBar.updateProgressBar();
    }

    private CircleConfig around(Node target, Vector2 radius, float rise = 0) =>
        CircleConfig.createOval(getCenterPosition(popUp, target) + new Vector2(0, rise), radius);

    private TutorialArrowConfig handOn(Node target, float size) =>
        TutorialArrowConfig.resting(getCenterPosition(popUp, target)) with
        {
            arrowAngle = 10,
            arrowSize = size,
        };

    private Task explain(string text, CircleConfig hole) =>
        waitFor(
            showStep(
                text,
                hole,
                new() { textBlockDesign = TutorialTextBlockDesign.WithContinueButtonRight }
            ).signalContinueTutorialClick
        );

    /// <summary>The step without a hand cannot be skipped.</summary>
    private void ask(string text, Node target, CircleConfig hole, TutorialArrowConfig? hand)
    {
        showStep(
            text,
            hole,
            new()
            {
                textBlockDesign = TutorialTextBlockDesign.NoContinueButtonRight,
                tutorialArrow = hand,
                showSkip = hand != null,
            }
        );
        // Must follow showStep, whose block would otherwise shut this target out too.
        letThrough(target);
    }

    private Tutorial showStep(string text, CircleConfig hole, TutorialConfig config)
    {
        // Goes from 0 to 5 in a full run, or to 4 without the prize step. The main pop-up starts
        // the lesson only at 0, so one that has shown a step is not started again.
        progress.progressId++;
        block(popUp);
        // Measured from the tutorial tile in every step, so the girl keeps her height while the
        // hole moves.
        config.customGirlY = popUp.LocalToWorld(getCenterPosition(popUp, tutorialTile) - new Vector2(0, 350)).Y;
        var overlay = showCircleOverlay(popUp, text, hole, config);
        listen(overlay.signalSkipTutorialClick, skip);
        return overlay;
    }
}
