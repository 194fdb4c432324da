/*
 * Asks for a tap on one collectable star after another. start runs onMoveMade once, and it runs
 * again as moves end: it searches the board anew and points at the star found, or ends the lesson
 * when none is left. isLevel4 picks the star's size for the check and the lesson alike, so both
 * calls need the same value.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Points at each of the large stars of one size, until all are collected.</summary>
public sealed class MergeTutorial_PressExperience_Lvl4(
    bool isLevel4,
    MergeGameRunner gameRunner,
    TutorialProgress progress
) : MergeLevelTutorial(gameRunner, progress)
{
    /// <summary>
    /// Item levels count from 0, so the fourth star has level 3 and the fifth has level 4.
    /// </summary>
    private static readonly MergeItem TARGET_ITEM_LVL4 = ItemsList.Instance.requireItem("xp-item", 3);
    private static readonly MergeItem TARGET_ITEM_LVL5 = ItemsList.Instance.requireItem("xp-item", 4);

    public static bool canStartTutorial(bool isLevel4, MergeGameRunner gameRunner) =>
        findStar(isLevel4, gameRunner) != null;

    public static void startTutorial(bool isLevel4, MergeGameRunner gameRunner, TutorialProgress progress) =>
        new MergeTutorial_PressExperience_Lvl4(isLevel4, gameRunner, progress).start();

    private static MergeCell? findStar(bool isLevel4, MergeGameRunner board) =>
        board.findCollectable(isLevel4 ? TARGET_ITEM_LVL4 : TARGET_ITEM_LVL5);

    private void start()
    {
        begin();
        blockAllButBoard();
        lockPanel();
        listen(chooser.signalOnMoveEnd, onMoveMade);
        onMoveMade();
    }

    private void onMoveMade()
    {
        if (findStar(isLevel4, gameRunner) is not { } star)
        {
            passed();
            return;
        }
        tutorialProgress.progressId++;
        askForTap(Translation._("Awesome! Tap to collect experience"), star);
    }
}
