/*
 * Walks the player through merging two small stars and then tapping a star one level up. The
 * inherited step drives it: 1 asks for the merge, 2 for the tap, and 3 means that the tap has been
 * asked for. A merge sets step to 2, and the end of a move runs onMoveMade, which shows what the
 * step needs or ends the lesson when there is nothing to show.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>Merging two stars, and collecting the larger one.</summary>
public sealed class MergeTutorial_Experience(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    private static readonly MergeItem experienceItem = ItemsList.Instance.requireItem("xp-item", 0);
    private static readonly MergeItem producedExperienceItem = ItemsList.Instance.requireItem("xp-item", 1);

    public static bool canStartTutorial(MergeGameRunner gameRunner) =>
        getHintForItem(gameRunner, experienceItem) != null;

    public static void startTutorial(MergeGameRunner gameRunner, TutorialProgress progress) =>
        new MergeTutorial_Experience(gameRunner, progress).start();

    private void start()
    {
        begin();
        lockPanel();
        listen(chooser.signalOnItemMerged, () => step = 2);
        listen(chooser.signalOnMoveEnd, onMoveMade);
        // The pattern matches only a hint that is not null; without one the lesson goes straight
        // to the larger star.
        if (getHintForItem(gameRunner, experienceItem) is var (from, to))
        {
            askForMerge(
                Translation._("Merge experience stars to create larger ones."),
                from,
                to,
                radius: 5,
                instruction(rowsAbove(from, to, 4))
            );
            // Any other star of its size makes a larger one as well.
            acceptMergesInto(from, _ => true);
        }
        else
            step = 2;
        onMoveMade();
    }

    private void onMoveMade()
    {
        blockAllButBoard();
        var goesOn = step switch
        {
            1 => chooser.showMergeHintForItem(experienceItem),
            2 => showLargerStar(),
            _ => false,
        };
        if (!goesOn)
            passed();
    }

    private bool showLargerStar()
    {
        if (gameRunner.findCollectable(producedExperienceItem) is not { } star)
            return false;
        // Set before the tap, so that the move that collects the star finds step 3, falls to the
        // default case and ends the lesson.
        step = 3;
        tutorialProgress.progressId++;
        askForTap(Translation._("Collect Experience to level up and open more objects in the game!"), star);
        return true;
    }
}
