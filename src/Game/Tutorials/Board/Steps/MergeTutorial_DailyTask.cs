using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tasks.PopUps.Rows;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Shows the first daily task in the task pop-up, and has it handed in.</summary>
public sealed class MergeTutorial_DailyTask(MergeGameRunner gameRunner, TutorialProgress progress, TaskPopUp taskPopUp)
    : MergeLevelTutorial(gameRunner, progress)
{
    public void start()
    {
        if (taskPopUp.getTaskOneRows<DailyTaskOneRow>() is not [var row, ..])
        {
            tutorialProgress.cancelStart();
            return;
        }
        // Another pop-up over the task list would take the spotlight and the arrow; the lesson waits for a move
        // on a clear board and opens the list again.
        if (scene.topPopUp != taskPopUp || PopUp.isRequestPending)
        {
            tutorialProgress.giveBack();
            return;
        }
        begin();
        takePlaceIn(taskPopUp);
        block(scene);
        block(taskPopUp);
        // At both steps the guide stands at the foot of the screen, leaving the story's tasks under the daily one in
        // sight; the list has no room for her that covers none of its rows, and its last holds the video's prizes.
        var needs = getCenterPosition(row.itemsRequirement) + new Vector2(0, 50);
        var tutorial = showOverPopUp(
            Translation._("That’s a special task!"),
            needs,
            radius: 230,
            remark(LevelTutorial.guideHeightBelow(taskPopUp))
        );
        listen(tutorial.signalContinueTutorialClick, () => showButton(row.doItButton));
    }

    private void showButton(GameButton doItButton)
    {
        letThrough(doItButton);
        var config = new TutorialConfig
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButton,
            customGirlY = LevelTutorial.guideHeightBelow(taskPopUp),
            tutorialArrow = arrowAt(doItButton),
        };
        var text = Translation._("Do all five of them and receive a more valuable prize each time!");
        listen(showOverPopUp(text, getCenterPosition(doItButton), radius: 220, config).signalSkipTutorialClick, onEnd);
        listen(doItButton.signalOnClick, onEnd);
    }

    private Tutorial showOverPopUp(string text, Vector2 center, float radius, TutorialConfig config) =>
        show(text, center, radius / cellSize, config with { additionalDepth = GameScene.NextDepth });
}
