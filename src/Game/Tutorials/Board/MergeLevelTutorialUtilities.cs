/*
 * Starts the how-to-merge lesson on a runner handed in beforehand: init stores the runner, and
 * startTutorials passes it on with the progress handle from TutorialManager. Call init first,
 * since without a runner startTutorials only returns false.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Tutorials.Board.Steps;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board;

/// <summary>Starts the very first lesson, which comes before the chooser is opened.</summary>
public sealed class MergeLevelTutorialUtilities
{
    private MergeGameRunner? mergeGame;

    public TutorialTemplate levelTutorialCircle => TutorialTemplate.Circle;

    public void init(MergeGameRunner newMergeGame) => mergeGame = newMergeGame;

    public bool startTutorials()
    {
        var progress = TutorialManager.Instance.TutorialHowToMerge;
        if (mergeGame == null || !progress.canStart || !MergeTutorial_HowToPlay.canStartTutorial(mergeGame))
            return false;
        MergeTutorial_HowToPlay.startTutorial(mergeGame, progress);
        return true;
    }
}
