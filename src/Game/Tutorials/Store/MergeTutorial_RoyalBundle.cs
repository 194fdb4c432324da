/*
 * Shows one stage over a pop-up, blocks everything but the given buttons, and waits for a tap. A
 * new object is made for each stage, while progressId on the shared handle tells which stage it
 * is. A tap on an earlier stage closes this one and opens the next screen; the last stage,
 * Continue or Skip finishes the lesson. The settable properties are read in start, so they must be
 * set before it.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Store;

/// <summary>One stage of the lesson about building a bundle. The handle's progress carries it from pop-up to pop-up.</summary>
/// <param name="tutorialFuccus">The middle of the hole.</param>
/// <param name="tutorialStageEndCallback">Takes the pop-up on to its next screen.</param>
public sealed class MergeTutorial_RoyalBundle(
    GameScene levelScene,
    TutorialProgress tutorialProgress,
    PopUp popUp,
    TutorialTemplate levelTutorialCircle,
    IReadOnlyList<GameButton> tutorialButtons,
    Vector2 tutorialFuccus,
    Vector2 handPosition,
    CallbackVoid? tutorialStageEndCallback
) : LevelTutorial
{
    public const int LAST_STAGE = 3;

    private const int USUAL_RADIUS = 220;

    /// <summary>
    /// Zero means the usual radius of 220.
    /// </summary>
    public int circleRadius { get; set; }

    public float girlY { get; set; } = -0.7f;

    public bool needArrow { get; set; } = true;

    public bool allowSkip { get; set; }

    /// <summary>A translation key.</summary>
    public string text { get; set; } = "";

    public void start()
    {
        // Must be read before progressId goes up: the last stage is entered at 3 and leaves the
        // handle at 4.
        var isLast = tutorialProgress.progressId == LAST_STAGE;
        if (tutorialProgress.progressId == 0)
            tutorialProgress.markAsStarted();
        dependOn(popUp, tutorialProgress);
        var popUpOverlay = tutorialStage(isLast);
        tutorialProgress.progressId++;
        listen(popUpOverlay.signalSkipTutorialClick, endTutorial);
        listen(popUpOverlay.signalContinueTutorialClick, endTutorial);
        foreach (var button in tutorialButtons)
            listen(button.signalOnClick, isLast ? endTutorial : goToNextStage);
    }

    private Tutorial tutorialStage(bool isLast)
    {
        // With the pop-up's dark and the scene both blocked, a tap beside the pop-up does nothing.
        block(popUp);
        // The buttons are let through after both blocks, as exceptions to them.
        block(levelScene);
        foreach (var button in tutorialButtons)
            letThrough(button);
        var config = new TutorialConfig
        {
            textBlockDesign = isLast
                ? TutorialTextBlockDesign.WithContinueButton
                : TutorialTextBlockDesign.NoContinueButtonRight,
            showSkip = allowSkip,
            customGirlY = girlY,
            tutorialArrow = needArrow ? TutorialArrowConfig.tapping(handPosition, angle: -90) : null,
        };
        var hole = CircleConfig.createCircle(
            tutorialFuccus + new Vector2(3),
            circleRadius == 0 ? USUAL_RADIUS : circleRadius
        );
        var overlay = createCircleOverlayStatic(popUp, levelTutorialCircle, Translation._(text), hole, config);
        addOverlay(overlay);
        return overlay;
    }

    private void goToNextStage()
    {
        onTutorialStepEnd();
        // The watch gives the handle back if no pop-up is open or requested for half a second, so
        // a callback that opens nothing does not leave the lesson active.
        TutorialHandOver.expectPopUp(levelScene, tutorialProgress);
        tutorialStageEndCallback?.Invoke();
    }

    private void endTutorial()
    {
        onTutorialStepEnd();
        tutorialProgress.markAsFinished();
    }

    private void onTutorialStepEnd()
    {
        // The count went up when the stage was shown, so stages 0 to 2 arrive here with 1 to 3 and
        // log a step. Only the last arrives with 4 and logs a finish; a skip at stage 1 arrives
        // with 2 and still logs a step.
        if (tutorialProgress.progressId <= LAST_STAGE)
            AnalyticsManager.Instance.logTutorialStep(tutorialProgress);
        else
            AnalyticsManager.Instance.logTutorialFinish(tutorialProgress);
        passed();
    }
}
