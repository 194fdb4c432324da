namespace Brindlewick.Game.Merge.Logic.Runner;

// UNBUILT: the open board
public sealed class MergeGameRunner;
