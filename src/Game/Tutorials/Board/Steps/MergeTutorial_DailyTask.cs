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
        var needs = getCenterPosition(row.itemsRequirement) + new Vector2(0, 50);
        var tutorial = showOverPopUp(
            Translation._("That’s a special task!"),
            needs,
            radius: 230,
            remark(row.doItButton.LocalToWorld(new(0, -450)).Y)
        );
        listen(tutorial.signalContinueTutorialClick, () => showButton(row.doItButton));
    }

    private void showButton(GameButton doItButton)
    {
        letThrough(doItButton);
        var config = new TutorialConfig
        {
            textBlockDesign = TutorialTextBlockDesign.NoContinueButton,
            customGirlY = doItButton.LocalToWorld(new(0, -500)).Y,
            tutorialArrow = arrowAt(doItButton),
        };
        var text = Translation._("Do all five of them and receive a more valuable prize each time!");
        listen(showOverPopUp(text, getCenterPosition(doItButton), radius: 220, config).signalSkipTutorialClick, onEnd);
        listen(doItButton.signalOnClick, onEnd);
    }

    private Tutorial showOverPopUp(string text, Vector2 center, float radius, TutorialConfig config) =>
        show(text, center, radius / cellSize, config with { additionalDepth = GameScene.NextDepth });
}
