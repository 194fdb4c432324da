using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>A hand on the first generator, until anything is produced or merged. It locks nothing.</summary>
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
            gameRunner.animationsLogic.showTutorialClick(generator.coordinates);
        else
            passed();
    }
}
