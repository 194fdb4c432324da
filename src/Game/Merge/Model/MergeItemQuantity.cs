using Brindlewick.Game.Items;

namespace Brindlewick.Game.Merge.Model;

/// <summary>An item id with an amount: the unit of rewards, offers and task needs.</summary>
public class MergeItemQuantity(string mergeItemSerializationId, int amount) : JSONSupport, IEquatable<MergeItemQuantity>
{
    public MergeItemQuantity()
        : this("", 0) { }

    public string mergeItemSerializationId { get; set; } = mergeItemSerializationId;
    public int amount { get; set; } = amount;

    /// <summary>The item, or its successor for a retired id; null when the catalogue does not know the id.</summary>
    public MergeItem? item => ItemsList.Instance.getItemBySerializationId(mergeItemSerializationId);

    public virtual bool Equals(MergeItemQuantity? other) =>
        other != null && amount == other.amount && mergeItemSerializationId == other.mergeItemSerializationId;

    public override bool Equals(object? obj) => Equals(obj as MergeItemQuantity);

    public override int GetHashCode() => HashCode.Combine(mergeItemSerializationId, amount);

    public override string ToString() => $"{mergeItemSerializationId} x{amount}";

    public override JSONObject toJSON() => new JSONObject().set("m", mergeItemSerializationId).set("a", amount);

    public override void fromJSON(JSONObject obj)
    {
        mergeItemSerializationId = obj.getString("m") ?? "";
        amount = obj.getInt("a");
    }
}
