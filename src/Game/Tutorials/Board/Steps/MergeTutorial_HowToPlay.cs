using Brindlewick.Game.Analytics;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>The first merges, up to the first generator.</summary>
public sealed class MergeTutorial_HowToPlay(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    private static readonly MergeItem[] chain =
    [
        .. Enumerable.Range(0, 4).Select(level => ItemsList.Instance.requireItem("toolbox-creator", level)),
    ];

    private static MergeItem firstItem => chain[0];

    /// <summary>What the guide says while each item of the chain is to be merged.</summary>
    private static string wordsFor(int level) =>
        level switch
        {
            1 => Translation._("Great! Now merge these two toolboxes."),
            2 => Translation._("One more merge, and you get a toolbox full of tools!"),
            _ => Translation._("Merge two toolboxes to create a better one."),
        };

    /// <summary>The merge that the guide's words are about, so that a move elsewhere leaves them as they are.</summary>
    private (int level, Point from, Point to)? spokenOf;

    public static bool canStartTutorial(MergeGameRunner manager) => getHintForItem(manager, firstItem) != null;

    public static void startTutorial(MergeGameRunner manager, TutorialProgress progress) =>
        new MergeTutorial_HowToPlay(manager, progress).start();

    protected override void actionsOnEnd()
    {
        FirstSession.logFirstSessionStep(FirstSessionEvent.Level1_TutorialFinished);
        // Only making the generator finishes it.
        if (!tutorialProgress.isFinished)
            tutorialProgress.giveBack();
    }

    private void start()
    {
        begin();
        lockPanel();
        listen(chooser.signalOnItemMerged, () => step = 2);
        listen(chooser.signalOnMoveEnd, onMoveMade);
        FirstSession.logFirstSessionStep(FirstSessionEvent.Level1_TutorialStarted);
        if (getHintForItem(gameRunner, firstItem) is var (from, to))
            askForMerge(wordsFor(0), from, to, radius: 2, instruction());
        else
            step = 2;
        onMoveMade();
    }

    private void onMoveMade()
    {
        blockAllButBoard();
        if (!(step == 1 ? chooser.showMergeHintForItem(firstItem) : showNextMerges()))
            passed();
    }

    // Every move is free from here on, and the hand shows the next merge up the chain; the guide says what it is.
    private bool showNextMerges()
    {
        allowOnly(null);
        answerEmptyCells(Translation._("Not that one! Drag the item the hand shows onto its twin."));
        if (!chooser.playMergeTutorial(tutorialProgress, chain))
        {
            hideOverlay();
            return false;
        }
        var level = tutorialProgress.progressId;
        if (getHintForItem(gameRunner, chain[level]) is var (from, to) && spokenOf != (level, from, to))
        {
            spokenOf = (level, from, to);
            showMerge(wordsFor(level), from, to, radius: 2, instruction());
        }
        return true;
    }
}
