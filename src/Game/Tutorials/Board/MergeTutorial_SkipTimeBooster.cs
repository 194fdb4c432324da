/*
 * Constructing this and calling startTutorial changes nothing: runner, panel, progress and button
 * are not stored, so no state outlives the calls.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public sealed class MergeTutorial_SkipTimeBooster
{
    public MergeTutorial_SkipTimeBooster(
        MergeGameRunner runner,
        MergeInfoPanel panel,
        TutorialProgress progress,
        ButtonWithTutorial button
    ) { }

    public void startTutorial() { }
}
