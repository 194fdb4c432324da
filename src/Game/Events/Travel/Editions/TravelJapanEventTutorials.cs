/*
 * Decides whether the board should start the mixer tutorial now, and starts it if so. Progress is
 * kept in TutorialManager, so this class holds no state and can be created afresh.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board.Steps;

namespace Brindlewick.Game.Events.Travel.Editions;

/// <summary>Teaches the kettle, as soon as everything that it asks for is within reach.</summary>
public sealed class TravelJapanEventTutorials : ITableTutorial
{
    public bool showTutorial(MergeGameRunner gameRunner)
    {
        var registry = TutorialManager.Instance;
        // The order matters: the mixer must be found on the table before its needs are read. The
        // Any test is required because All is true for an empty list, which would start the lesson
        // with nothing to put in.
        if (
            registry.tutorialActive.value
            || registry.TutorialTravelEventMixer.isFinished
            || gameRunner.mergeMechanics.getElementFromTable(MergeTutorial_TravelEventMixer.mixerItem)
                is not { content: { } mixer } cell
            || !mixer.requiredItems.Any()
            || !mixer.requiredItems.All(needed =>
                needed.item is { } item && gameRunner.mergeMechanics.getUnblockedElementFromTable(item) != null
            )
        )
            return false;
        new MergeTutorial_TravelEventMixer(gameRunner, registry.TutorialTravelEventMixer, cell).start();
        return true;
    }
}
