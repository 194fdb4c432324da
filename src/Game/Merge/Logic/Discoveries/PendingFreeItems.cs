using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Discoveries;

/// <summary>Items that the server has left for the player to collect.</summary>
public sealed class PendingFreeItems : JSONSupport
{
    public List<MergeItemQuantity> items { get; set; } = [];

    public override JSONObject toJSON() => new JSONObject().set("items", items);

    public override void fromJSON(JSONObject obj) => items = obj.readArray<MergeItemQuantity>("items");
}
