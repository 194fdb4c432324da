/*
 * Neither the constructor nor start has an effect: no argument is kept and the progress stays
 * unchanged.
 */
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public sealed class MergeTutorial_OpenChest
{
    public MergeTutorial_OpenChest(MergeGameRunner runner, MergeInfoPanel panel, TutorialProgress progress) { }

    public void start() { }
}
