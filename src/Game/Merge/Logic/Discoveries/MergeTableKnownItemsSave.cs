/*
 * Replaces the player's whole list of discovered item ids, so the sender must pass the complete
 * set, not only new finds.
 */
namespace Brindlewick.Game.Merge.Logic.Discoveries;

public sealed class MergeTableKnownItemsSave : MergeSaveAction
{
    public required List<string> knownItems { get; init; }
    public override string actionId => "merge.table.know-items-save";

    public override JSONObject getActionParams() => new JSONObject().set("knownItems", knownItems);

    public override void updatePlayer(MergePlayer player) => player.knownMergeItems = knownItems;
}
