/*
 * Adds a receiving board to an item quantity; the board's id takes part in saving, loading and
 * comparing.
 */
namespace Brindlewick.Game.Merge.Model;

/// <summary>Items of a grant, with the board that receives them.</summary>
public sealed class MergeItemBenefit(string mergeItemSerializationId, int amount, string tableId)
    : MergeItemQuantity(mergeItemSerializationId, amount)
{
    public MergeItemBenefit()
        : this("", 0, "") { }

    public string tableId { get; set; } = tableId;

    /// <summary>
    /// The board counts only between two benefits; against a plain quantity, id and amount decide,
    /// as they do from the other side.
    /// </summary>
    public override bool Equals(MergeItemQuantity? other) =>
        base.Equals(other) && (other is not MergeItemBenefit benefit || tableId == benefit.tableId);

    public override JSONObject toJSON() => base.toJSON().set("tableId", tableId);

    public override void fromJSON(JSONObject obj)
    {
        base.fromJSON(obj);
        tableId = obj.getString("tableId") ?? "";
    }
}
