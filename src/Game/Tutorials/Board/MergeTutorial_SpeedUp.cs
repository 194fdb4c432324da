/*
 * Neither the constructor nor start has an effect: runner, panel and progress are not kept.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public sealed class MergeTutorial_SpeedUp
{
    public MergeTutorial_SpeedUp(MergeGameRunner runner, MergeInfoPanel panel, TutorialProgress progress) { }

    public void start() { }
}
