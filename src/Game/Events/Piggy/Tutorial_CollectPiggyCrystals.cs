/*
 * Ties a merge-level tutorial to the board cell it is given and to one piggy item.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board;

namespace Brindlewick.Game.Events.Piggy;

// UNBUILT: the piggy bank
public sealed class Tutorial_CollectPiggyCrystals(MergeGameRunner gameRunner, TutorialProgress progress, MergeCell cell)
    : MergeLevelTutorial(gameRunner, progress)
{
    /// <summary>
    /// Looked up once, when the type is initialised, so ItemsList must hold the item by then.
    /// </summary>
    public static readonly MergeItem piggyItem = ItemsList.Instance.requireItem("piggy", 2);

    public MergeCell cell { get; } = cell;

    public void start() { }
}
