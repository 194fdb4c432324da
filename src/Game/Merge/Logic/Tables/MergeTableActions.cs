/*
 * Holds the pending actions that carry board changes into the player record. Each one gives its
 * parameters as JSON in getActionParams and makes the same change to a local MergePlayer in
 * updatePlayer, through the static helpers of MergeTablesManager. updatePlayer may run more than
 * once for one action, so an action must not depend on objects that change after it was created.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Tables;

/// <summary>Saves a board whole, except for its queue of pending content, which only the two actions below change.</summary>
public sealed class MergeTableSaveTableAction(PlayerMergeTable mergeTable) : MergeSaveAction
{
    public PlayerMergeTable mergeTable { get; } = mergeTable;
    public override string actionId => "merge.table.table-save";
    public override string apiVersion => "3.0";

    /// <summary>
    /// A save holds the whole board, so a newer one makes an older one for the same board needless.
    /// Saves of other boards are kept.
    /// </summary>
    public override bool shouldReplace(PendingAction oldAction) =>
        oldAction is MergeTableSaveTableAction old && old.mergeTable.tableId == mergeTable.tableId;

    public override JSONObject getActionParams() => new JSONObject().set("mergeTable", mergeTable);

    public override void updatePlayer(MergePlayer player) =>
        MergeTablesManager.replaceTableInPlayer(player, mergeTable);
}

public sealed class MergeTableAddPendingContent(string tableId, List<MergeCellContent> content, bool addToFront)
    : MergePendingAction
{
    public override string actionId => "merge.table.add-pending-content";
    public override string apiVersion => "2.0";

    public override JSONObject getActionParams() =>
        new JSONObject().set("content", content).set("tableId", tableId).set("addToFront", addToFront);

    public override void updatePlayer(MergePlayer player)
    {
        // A board that is not in the player record is skipped without an error.
        if (player.getTable(tableId) is { } board)
            MergeTablesManager.applyAddPendingContentToGivenTable(board.table, content, addToFront);
    }
}

public sealed class MergeTableRemovePendingContent(string tableId, MergeCellContent content) : MergePendingAction
{
    // The instance goes onto the board and changes there, while this action may be applied again.
    private readonly MergeCellContent removed = content.clone();

    public override string actionId => "merge.table.remove-pending-content";
    public override string apiVersion => "2.0";

    public override JSONObject getActionParams() => new JSONObject().set("content", removed).set("tableId", tableId);

    public override void updatePlayer(MergePlayer player)
    {
        // Uses the copy made at construction, so each run looks for the instance as it was when it
        // left the queue.
        if (player.getTable(tableId) is { } board)
            MergeTablesManager.removePendingContentFromGivenTable(board.table, removed);
    }
}
