/*
 * Finds a free generator cell of a listed group and level, and explains its double energy cost in
 * one remark. getTutorialItem only searches; startTutorial speaks about the cell given to the
 * constructor and ends when the player continues. No tap on the generator is asked for.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>A word about the first generator that takes two energy a tap.</summary>
public sealed class MergeTutorial_DoubleEnergyGenerator(
    MergeGameRunner gameRunner,
    TutorialProgress progress,
    MergeCell generator
) : MergeLevelTutorial(gameRunner, progress)
{
    private static readonly Dictionary<string, int> itemGroupsWithMinLevel = new()
    {
        ["clothes-creator"] = 4,
        ["tree-creator"] = 4,
        ["animals-creator"] = 4,
    };

    /// <summary>
    /// A tree-creator of level 4 or 5 passes, one of level 3 or of an unlisted group does not; null
    /// means that no passing generator has a free cell.
    /// </summary>
    public static MergeCell? getTutorialItem(MergeGameRunner gameRunner) =>
        gameRunner
            .mergeTableController.getAllGenerators()
            .Where(item => itemGroupsWithMinLevel.TryGetValue(item.groupId, out var least) && item.level >= least)
            .SelectMany(gameRunner.freeCellsOf)
            .FirstOrDefault();

    public void startTutorial()
    {
        begin();
        block(scene);
        lockPanel();
        tutorialProgress.progressId = 1;
        var text = Translation._("Objects with blue energy will use two energy when tapping");
        listen(
            showCell(
                text,
                generator,
                radius: 2,
                remark(rowsAbove(generator.coordinates, 3))
            ).signalContinueTutorialClick,
            passed
        );
    }
}
