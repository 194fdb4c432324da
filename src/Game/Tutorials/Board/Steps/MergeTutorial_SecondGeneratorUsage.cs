using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>
/// A hand on the first generator, until anything is produced or merged. It locks nothing, but while it shows, the
/// board's own pulse of a pair to merge stays still: two hints pointing at different things tell a newcomer nothing.
/// </summary>
public sealed class MergeTutorial_SecondGeneratorUsage(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    public void start()
    {
        begin();
        listen(chooser.signalOnMoveEnd, onMoveMade);
        listen(chooser.signalOnItemProduced, passed);
        listen(chooser.signalOnItemMerged, passed);
        onMoveMade();
    }

    private void onMoveMade()
    {
        if (
            mergeMechanics.tableHasEmptyCells()
            && mergeMechanics.getActiveGenerator(MergeTutorial_GeneratorUsage.targetGenerator) is { } generator
        )
        {
            clearHint();
            gameRunner.animationsLogic.showTutorialClick(generator.coordinates);
        }
        else
            passed();
    }
}
