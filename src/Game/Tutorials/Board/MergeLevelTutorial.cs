using Brindlewick.Game.Merge.Logic.Input;
using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.UI.Scenes;

namespace Brindlewick.Game.Tutorials.Board;

/// <summary>A lesson on an open board. At its end the chooser is asked for the next one.</summary>
public abstract partial class MergeLevelTutorial(MergeGameRunner gameRunner, TutorialProgress tutorialProgress)
    : TutorialRun
{
    protected readonly TutorialStatus tutorialStatus = new();

    protected MergeGameRunner gameRunner { get; } = gameRunner;
    protected TutorialProgress tutorialProgress { get; } = tutorialProgress;
    protected MergeLevelScene scene => gameRunner.renderingApi.parentScene;
    protected MergeInputHandler inputHandler => gameRunner.inputHandler;
    protected MergeMechanics mergeMechanics => gameRunner.mergeMechanics;
    protected MergeTutorialsLogic chooser => gameRunner.tutorialsLogic;
    protected MergeInfoPanel infoPanel => gameRunner.renderingApi.infoPanel;
    protected int cellSize => gameRunner.renderingApi.tableRenderingInfo.cellSize;

    protected int step
    {
        get => tutorialStatus.getStep();
        set => tutorialStatus.moveToStep(value);
    }

    /// <summary>A merge of this item on the floor on view.</summary>
    public static (Point a, Point b)? getHintForItem(MergeGameRunner gameRunner, MergeItem item) =>
        gameRunner.tutorialsLogic.findMerge(item, pointAPreference: null);

    public void passed()
    {
        tutorialStatus.fullTutorialPassed();
        onEnd();
    }

    public sealed override void onEnd()
    {
        if (!release())
            return;
        tutorialStatus.fullTutorialSkipped();
        actionsOnEnd();
        gameRunner.startTutorials();
        onEndAdditionalAction();
    }

    /// <summary>Settles the handle. Most lessons count as learnt, whether passed or skipped.</summary>
    protected virtual void actionsOnEnd() => tutorialProgress.markAsFinished();

    protected virtual void onEndAdditionalAction() { }

    /// <summary>Finishes the lesson without asking for another, for one that ends in the middle of something else.</summary>
    protected void endTutorial()
    {
        if (release())
            tutorialProgress.markAsFinished();
    }

    /// <summary>Leaves the rest of the lesson to the pop-up that the last tap has asked for.</summary>
    protected void handOver()
    {
        if (release())
            TutorialHandOver.expectPopUp(scene, tutorialProgress);
    }

    protected void begin()
    {
        tutorialProgress.markAsStarted();
        takePlaceIn(scene);
        // The key leaves the board only while its home button may be pressed.
        answerBackKey(() => scene.topPopUp == null && !scene.backToMainSceneButton.button.isEnabled);
        listenForRefusals();
    }

    /// <summary>Ties the run to the scene or pop-up in which it plays.</summary>
    protected void takePlaceIn(ISceneLayer layer)
    {
        dependOn(layer, tutorialProgress);
        atEnd(() => (inputHandler.onlyClickPoints, inputHandler.alsoDropPoints) = (null, null));
    }

    /// <summary>Called again at each step, to catch the buttons that have appeared since.</summary>
    protected void blockAllButBoard()
    {
        block(scene);
        letBoardThrough();
    }

    protected void letBoardThrough()
    {
        if (gameRunner.userInput is { } board)
            letThrough(board);
    }

    protected void lockPanel(AllowedButton except = AllowedButton.None)
    {
        infoPanel.disableButtons();
        infoPanel.setAllowedButtons(except);
        atEnd(infoPanel.enableButtons);
    }

    /// <summary>An empty list closes the whole board, and none opens it; other drops let through end with it.</summary>
    protected void allowOnly(List<Point>? points)
    {
        if (!ended)
            (inputHandler.onlyClickPoints, inputHandler.alsoDropPoints) = (points, null);
    }

    protected void clearHint() => mergeMechanics.gameState.setHint(null);

    protected void showMergeHand(Point from, Point to)
    {
        mergeMechanics.gameState.setHint((from, to));
        gameRunner.animationsLogic.showTutorialMerge(from, to);
    }

    /// <summary>A lesson about a timer has nothing left to show once the panel shows none.</summary>
    protected void onSpeedUpLayoutChanged(ActionsLayout newLayout)
    {
        if (newLayout is < ActionsLayout.SpeedUpCrystals or > ActionsLayout.OpenChest && !tutorialProgress.isFinished)
            passed();
    }
}
