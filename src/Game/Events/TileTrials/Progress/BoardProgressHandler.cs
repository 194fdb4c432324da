/*
 * Advances the tiles whose progress comes from the merge board. The base class takes the board
 * from a MergeLevelScene and hands it to listenTo, where a subclass subscribes to the signal it
 * needs. It must use the context it is given, so that unregister can end the subscription. In
 * other scenes nothing is subscribed and these tiles stand still.
 */
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Merge.View.Scene;

namespace Brindlewick.Game.Events.TileTrials.Progress;

/// <summary>Counts moves on whichever board the scene shows.</summary>
public abstract class BoardProgressHandler(TileTaskData task) : TileTaskProgressHandler(task)
{
    protected sealed override void onRegister(GameScene scene, ISubjectContext context)
    {
        if (scene is MergeLevelScene { manager.mergeMechanics: var board })
            listenTo(board, context);
    }

    protected abstract void listenTo(MergeMechanics board, ISubjectContext context);

    protected void countIf(bool counts)
    {
        if (counts)
            increaseProgress();
    }
}

public sealed class MergeProgressHandler(MergeItemsTask task) : BoardProgressHandler(task)
{
    protected override void listenTo(MergeMechanics board, ISubjectContext context) =>
        board.signalOnMerge.subscribe(context, _ => increaseProgress());
}

public sealed class MergeToLevelProgressHandler(MergeItemToLevelTask task) : BoardProgressHandler(task)
{
    /// <summary>
    /// Item levels count from 0, so a required level of 5 matches item.level 4. A higher level does
    /// not count, and a cell without content gives null, which equals no number.
    /// </summary>
    protected override void listenTo(MergeMechanics board, ISubjectContext context) =>
        board.signalOnMerge.subscribe(context, cell => countIf(cell.content?.item.level == task.requiredLevel - 1));
}

public sealed class PopBubbleProgressHandler(PopBubblesTask task) : BoardProgressHandler(task)
{
    protected override void listenTo(MergeMechanics board, ISubjectContext context) =>
        board.onBubbleApply.subscribe(context, _ => increaseProgress());
}

public sealed class UseBoosterProgressHandler(UseBoosterTask task) : BoardProgressHandler(task)
{
    protected override void listenTo(MergeMechanics board, ISubjectContext context) =>
        board.signalOnBoosterUse.subscribe(context, booster => countIf(booster == task.boosterType));
}
