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
            askForMerge(
                Translation._("Merge two toolboxes to create a better one."),
                from,
                to,
                radius: 2,
                instruction()
            );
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

    private bool showNextMerges()
    {
        hideOverlay();
        allowOnly(null);
        return chooser.playMergeTutorial(tutorialProgress, chain);
    }
}
