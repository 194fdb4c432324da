using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>A reminder of a level that waits to be taken. It is never finished, so it can come again.</summary>
public sealed class MergeTutorial_LevelUp(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    public void start()
    {
        if (scene.topPanelPrizeDestinations.experience.button is not { } experienceButton)
            return;
        begin();
        block(scene);
        lockPanel();
        // The task list's and the pending items' buttons stand close under the counter, where any arrow that touches
        // it lies; the lesson keeps them shut, so they make way for it.
        var config = instruction() with
        {
            showSkip = true,
            tutorialArrow = arrowAt(experienceButton, itsLabels: makeWay(scene.taskIcon, scene.pendingContentButton)),
        };
        var tutorial = askForButton(
            Translation._("You have enough experience to level up!"),
            experienceButton,
            radius: 1.5f,
            config
        );
        listen(experienceButton.signalOnClick, onEnd);
        listen(tutorial.signalSkipTutorialClick, onSkip);
    }

    protected override void actionsOnEnd() => tutorialProgress.cancelStart();

    private void onSkip()
    {
        ExperienceManager.Instance.resetExperienceOverflowTime();
        onEnd();
    }
}
