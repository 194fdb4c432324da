/*
 * Has a start that does nothing, so calling it shows no step and leaves the progress untouched.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board;

namespace Brindlewick.Game.Events.Train;

// UNBUILT: train shipments
public sealed class MergeTutorial_Train(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    public void start() { }
}
