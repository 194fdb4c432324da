using Brindlewick.Game.Merge.Logic.Runner;

namespace Brindlewick.Game.Tutorials.Board;

// UNBUILT: tutorials
public sealed class MergeLevelTutorialUtilities
{
    public MergeGameRunner? mergeGame;

    public bool startTutorials() => false;
}
