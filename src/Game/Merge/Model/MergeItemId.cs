namespace Brindlewick.Game.Merge.Model;

/// <summary>Names an item by its chain and zero-based level.</summary>
public readonly record struct MergeItemId(string groupId, int level)
{
    public string serializeId => $"{groupId}:{level}";

    public static MergeItemId create(MergeItem item) => new(item.groupId, item.level);

    public MergeItemQuantity getItemQuantity(int amount) => new(serializeId, amount);
}
